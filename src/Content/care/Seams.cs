namespace Bonkaro.Content.Care;

/// <summary>Builds the lines of a seam that is sewn from hole to hole.</summary>
public static class Seams
{
    private const float HoleSize = 96;
    private const float FingerSize = 340;

    /// <summary>The lines, hidden, under a new child of the parent that lies in the middle of the holes.</summary>
    /// <param name="cameraSize">The half height of the view in which it is sewn, so that holes are always a finger wide.</param>
    public static List<SliderCheckLine> Add(SceneObject parent, string name, IReadOnlyList<Vector2> holes, float cameraSize)
    {
        var seam = parent.AddAt(name, Rect.Enclosing(holes).Center);
        float unitsPerPixel = 2 * cameraSize / Screen.Height;
        var lines = holes.Zip(holes.Skip(1), (from, to) => Line(seam, from, to, unitsPerPixel)).ToList();

        // Two lines meet in each hole; the earlier one, whose thread arrives there, lies on top.
        lines.ForEach(line => line.canvas.Order = lines.Count - lines.IndexOf(line));
        return lines;
    }

    private static SliderCheckLine Line(SceneObject seam, Vector2 from, Vector2 to, float unitsPerPixel)
    {
        var obj = seam.AddAt("line", (from + to) / 2).Hidden();
        obj.LocalRotation = (to - from).Angle();
        obj.LocalScale = new(unitsPerPixel);
        var root = obj.Add(new RectTransform { SizeDelta = new(from.DistanceTo(to) / unitsPerPixel, 0) });
        var way = Piece(obj, "thread-way", 1, 1, new(0, 30), pivotX: 1);
        var thread = Piece(obj, "thread", 0, 0, new(0, 48));
        var (start, end) = (Hole(obj, 0), Hole(obj, 1));
        var handle = obj.AddChild("handle").Add(new RectTransform { AnchorMin = new(0, 0.5f), AnchorMax = new(0, 0.5f) });
        var needle = handle.Obj.AddSprite(Sheet.Load("care/role1/damage").Sprite("needle"), scale: 85, order: 1).Hidden().Obj;
        needle.LocalRotation = -obj.LocalRotation;
        var aim = end.Obj.AddSprite(Effects.Sheet.Sprite("hole-aim"), scale: Sprite.PixelsPerUnit).Hidden().Obj;
        aim.Add(new IdleMotion { Period = 0.8f, Pulse = new(0.12f), Spin = -40 });
        return obj.Add(new SliderCheckLine
        {
            canvas = obj.Add(new WorldCanvas { SortingLayer = SortingLayer.Other }),
            slider = obj.Add(new Slider { Fill = thread.RectTransform, Handle = handle }),
            recttransformRoot = root,
            recttransformBg = way.RectTransform,
            imgBackGround = way,
            imgEnterCircle = start,
            imgExitCircle = end,
            EnterCircle = TouchArea(start).Add(new DetectionMouseEnter()),
            ExitCircle = TouchArea(end).Add(new DetectionMouse()),
            imgLineCircleFinish = Effects.Sheet.Sprite("hole-sewn"),
            objNeedle = needle,
            objAim = aim,
            soundStitch = Sounds.Stitch,
        });
    }

    private static Image Hole(SceneObject line, float at) => Piece(line, "hole", at, at, new(HoleSize));

    private static SceneObject TouchArea(Image hole)
    {
        var area = hole.Obj.AddChild("touch");
        area.Add(new RectTransform { SizeDelta = new(FingerSize) });
        return area.Add(new Image()).Obj;
    }

    private static Image Piece(SceneObject line, string picture, float from, float to, Vector2 size, float pivotX = 0.5f)
    {
        var obj = line.AddChild(picture);
        obj.Add(new RectTransform { AnchorMin = new(from, 0.5f), AnchorMax = new(to, 0.5f), Pivot = new(pivotX, 0.5f), SizeDelta = size });
        return obj.Add(new Image { Sprite = Effects.Sheet.Sprite(picture) });
    }
}
