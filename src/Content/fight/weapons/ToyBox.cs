namespace Bonkaro.Content.Fight;

/// <summary>The nine weapons, and what their builders share. A weapon's card is the layer of its name and "-card".</summary>
public static class ToyBox
{
    // In the order of their cards. AdPosConfig.json says which have to be won.
    private static readonly (string Name, string Sheet, Func<SceneObject, BaseWeapon> Build)[] Weapons =
    [
        ("GunZi", HandWeapons.Path, HandWeapons.Bat),
        ("ShouLei", Bombs.Path, Bombs.Thrower),
        ("Gong", Shooters.Path, Shooters.Bow),
        ("Qiang", Shooters.Path, Shooters.Gun),
        ("DiLei", Bombs.Path, Bombs.MineLayer),
        ("JuDao", HandWeapons.Path, HandWeapons.Saw),
        ("ZhaDan", Bombs.Path, Bombs.ClockLayer),
        ("QianBi", Shooters.Path, Shooters.Pencils),
        ("LianDao", HandWeapons.Path, HandWeapons.Moon),
    ];

    public static void RegisterIcons(AssetCatalog catalog)
    {
        foreach (var (name, sheet, _) in Weapons)
        {
            catalog.Atlas(WeaponMgr.IconAtlas).Add(WeaponMgr.IconPrefix + name, () => Sheet.Load(sheet).Sprite($"{name}-card"));
        }
    }

    public static void Add(SceneObject stage)
    {
        var box = stage.AddChild("WeaponMgr");
        box.Add(new WeaponMgr { allWeapon = [.. Weapons.Select(weapon => Make(box.AddChild(weapon.Name), weapon.Build))] });
        stage.AddChild("DotLineMgr").Add(new DotLineMgr { templateDotLine = new(Bombs.Preview) });
    }

    /// <summary>A new object for something that flies or lies about. A finger takes the doll rather than it.</summary>
    internal static SceneObject Loose(string name, string tag = "") => new(name) { Tag = tag, LocalZ = 1 };

    internal static TrailRenderer Trail(float width, float seconds, Color colour) =>
        new() { Width = width, Seconds = seconds, Color = colour, SortingLayer = SortingLayer.Other, Order = -1 };

    extension(SceneObject obj)
    {
        /// <summary>Shows a layer over the doll, with its pivot on the object.</summary>
        internal SpriteRenderer Show(Sprite sprite, int order = 0)
        {
            var picture = obj.AddSprite(sprite, order: order);
            picture.SortingLayer = SortingLayer.Other;
            return picture;
        }

        /// <summary>A collider from the path mark that is named after the layer and "-shape".</summary>
        internal PolygonCollider Shape(Sheet sheet, string layer) =>
            obj.Add(new PolygonCollider { Points = sheet.Outline($"{layer}-shape"), Offset = -sheet.Sprite(layer).Home });

        /// <summary>A child at a mark, measured from the pivot of the layer that the mark's name begins with.</summary>
        internal SceneObject Point(Sheet sheet, string layer, string mark) =>
            obj.AddChild(mark, sheet[$"{layer}-{mark}"] - sheet.Sprite(layer).Home);
    }

    private static BaseWeapon Make(SceneObject obj, Func<SceneObject, BaseWeapon> build) => obj.Add(build(obj));
}
