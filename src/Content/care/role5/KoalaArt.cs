namespace Bonkaro.Content.Care.Role5;

/// <summary>The plush koala's sheets, and the words that its clips share.</summary>
public static class KoalaArt
{
    public const string BodyPath = "care/role5/body";

    /// <summary>How much larger than drawn the wardrobe's pieces are on the koala.</summary>
    public const float EyeScale = 1.3f, HeadScale = 1.25f, ChestScale = 1.35f, BackScale = 1.6f, HeartScale = 1.45f;

    /// <summary>The painted parts besides the ears, back to front.</summary>
    public static readonly string[] Parts = ["jiao_z", "jiao_y", "shou_z", "shou_y", "shenti", "tou"];

    public static Sheet Body => Sheet.Load(BodyPath);

    public static Sheet Faces => Load("faces");

    public static Sheet Damage => Load("damage");

    public static Sheet Grime => Load("grime");

    /// <summary>The koala mended.</summary>
    public static Sprite Mended => Sprite.Stack("koala", Body.Sprite(["both-ears", .. Parts]), Faces.Sprite("angel-eyes", "Angel"));

    /// <summary>
    /// The koala as its care finds it: mouldy and grimy, its ears worn out, its nose broken, an arm torn and its belly hanging
    /// open. The cabinet shows it small, so only the largest patches of mould and mud are drawn, and none over its face.
    /// </summary>
    public static Sprite Broken => Sprite.Stack(
        "koala",
        [
            Body.Sprite("jiao_z", "shou_z", "jiao_y", "shou_y", "shenti"), Damage.Sprite("tear", "dirty-cotton", "cavity", "old-heart"),
            Damage.Sprite("old-ear-z", "old-ear-y"), Body.Sprite("tou"), Faces.Sprite("cheeks", "brow-z"), Damage.Sprite("bald-brow"),
            Faces.Sprite("eyes"), MouthSprite("sad"), Damage.Sprite("broken-nose"), Body.Sprite("dupi"),
            Grime.Themed(DollPictures.Cabinet).Sprite("wugou", "meijun"),
        ]);

    public static Sheet Load(string name) => Sheet.Load($"care/role5/{name}");

    public static Sheet Skin(int number) => Skins.Load(BodyPath, number);

    public static Sprite MouthSprite(string mood) => Faces.Sprite($"mouth-{mood}");

    /// <summary>Tufts of stuffing that fly out all at once.</summary>
    public static ParticleEmitter Fluff(float scale = 1) => Effects.Burst(scale, 10, "puff").Falling(12 * scale);

    /// <summary>Makes a left ear into the right one.</summary>
    public static SpriteRenderer Mirrored(this SpriteRenderer ear)
    {
        ear.Obj.LocalScale = new(-1, 1);
        ear.Obj.SetX(-ear.Obj.Position.X);
        return ear;
    }

    extension(Clip clip)
    {
        /// <summary>Turns the right one of a pair of bones by these keys, and the left one the other way.</summary>
        public Clip Mirror(string pair, params IEnumerable<Key> keys) =>
            clip.Turn($"{pair}-y", keys).Turn($"{pair}-z", keys.Select(key => key with { Value = -key.Value }));

        public Clip Mouth(float time, string mood) => clip.Swap(time, "mouth", MouthSprite(mood));

        public Clip Wince(float start, float end) => clip.Show(start, KoalaRig.Ouch).Hide(end, KoalaRig.Ouch);
    }
}
