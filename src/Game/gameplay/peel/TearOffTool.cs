namespace Bonkaro.Game.Gameplay;

/// <summary>A peel that lies on the screen's base canvas, over the place where the game camera shows its sprite.</summary>
public sealed class TearOffTool : BaseTearOff<TearOffTool>
{
    public required RectTransform rectTransform;

    protected override void LayOver(SpriteRenderer sprite, Vector2 worldPos, Vector2 bookSize)
    {
        var canvas = UIMgr.Ins.Obj.GetCom<RectTransform>(UIMgr.CanvasName(EUIType.BaseCanvas, EScreenMatchMode.Width))!;
        var camera = GameCamera.Ins.gameCamera;
        Obj.SetParent(canvas.Obj, keepWorldPlace: false);
        rectTransform.Size = bookSize * canvas.Size.Y / camera.View.Height;
        Obj.Position = camera.WorldToScreen(worldPos + new Vector2(bookSize.X / 4, 0));
    }
}
