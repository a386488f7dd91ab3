namespace Bonkaro.Engine;

/// <summary>
/// Builds a skeleton from sheets. Everything is put where its sheet has it, and slots are drawn in the order they are added,
/// whichever bones they hang from. The bone "root" is there from the start.
/// </summary>
public sealed class Rig
{
    public const string Root = "root";

    // Leaves room to sort other things between two slots.
    private const int OrderStep = 10;

    /// <param name="obj">Gets the skeleton, and a sorting group unless it has one.</param>
    /// <param name="pivot">Where the root bone lies.</param>
    public Rig(SceneObject obj, Vector2 pivot = default)
    {
        obj.GetOrAdd<SortingGroup>();
        Skeleton = obj.Add(new Skeleton());
        Skeleton.AddPart(obj.AddAt(Root, pivot));
    }

    public Skeleton Skeleton { get; }

    /// <summary>The order of what was added last. Raise it to leave a known gap for something from outside the rig.</summary>
    public int TopOrder { get; set; }

    public SceneObject Obj => Skeleton.Obj;

    public SceneObject Bone(string name, Vector2 joint, string parent = Root) => Adopt(Skeleton.Part(parent).AddAt(name, joint));

    /// <summary>A slot, named after its sprite unless a name is given.</summary>
    public SpriteRenderer Slot(Sprite sprite, string bone = Root, string? name = null)
    {
        TopOrder += OrderStep;
        var slot = Skeleton.Part(bone).Place(sprite, TopOrder);
        slot.Obj.Name = name ?? sprite.Name;
        Adopt(slot.Obj);
        return slot;
    }

    /// <summary>A slot for each of a sheet's layers, named after it.</summary>
    public Rig Slots(Sheet sheet, string bone, params IEnumerable<string> layers)
    {
        foreach (string layer in layers)
        {
            Slot(sheet.Sprite(layer), bone);
        }

        return this;
    }

    /// <summary>Slots that stay hidden until a clip shows them.</summary>
    public Rig HiddenSlots(Sheet sheet, string bone, params IEnumerable<string> layers)
    {
        foreach (string layer in layers)
        {
            Slot(sheet.Sprite(layer), bone).Hidden();
        }

        return this;
    }

    /// <summary>An emitter that plays whenever a clip raises the event of its name.</summary>
    public ParticleEmitter Emitter(string name, Vector2 place, ParticleEmitter emitter, string bone = Root)
    {
        TopOrder += OrderStep;
        emitter.Order = TopOrder;
        return Bone(name, place, bone).Add(emitter);
    }

    /// <summary>Makes any object below the skeleton a part that clips can key by its name.</summary>
    public SceneObject Adopt(SceneObject part)
    {
        Skeleton.AddPart(part);
        return part;
    }

    /// <param name="from">The clip or pose whose end this one starts from.</param>
    public Clip Clip(string name, float duration, string? from = null) => Skeleton.AddClip(name, duration, from);

    /// <summary>A clip of no length, for others to start from.</summary>
    public Clip Pose(string name, string? from = null) => Clip(name, 0, from);
}
