namespace Bonkaro.Content.Fight;

/// <summary>The playroom and all that is in it. Each doll registers its own puppet.</summary>
public sealed class FightPack : IContentPack
{
    // So thick that nothing is ever squeezed out on the far side.
    private const float WallThickness = 60;

    public void Register(AssetCatalog catalog)
    {
        catalog.AddScene(StrConst.Fight, Scene);
        catalog.AddTemplate("UI/FightUI.prefab", FightHud.Build);
        ToyBox.RegisterIcons(catalog);
    }

    private static IEnumerable<SceneObject> Scene()
    {
        Sheet.ReadAhead("fight");
        var stage = new SceneObject("Playroom");
        var room = stage.AddGroup("room", order: -1000);
        room.Place(Sheet.Load("fight/room"));
        room.Find("mobile")!.Add(new IdleMotion { Sway = 3, Period = 4 });
        room.Find("cat-tail")!.Add(new IdleMotion { Sway = 14, Period = 2.2f });
        AddWall(stage, "Wall_Top", Vector2.UnitY);
        AddWall(stage, FightTags.Floor, -Vector2.UnitY);
        AddWall(stage, "Wall_Left", -Vector2.UnitX);
        AddWall(stage, "Wall_Right", Vector2.UnitX);
        stage.AddChild("AttackEffectMgr").Add(new AttackEffectMgr
        {
            bumpEffect = new(() => Hits.Bump().Sounding(Sounds.Bump)),
            fingerAttackEffect = new(() => Hits.Punch().Sounding(Sounds.Punch)),
            gunZiAttackEffect = new(Hits.Bonk),
        });
        ToyBox.Add(stage);
        Grave.Add(stage);

        var camera = Cameras.Game(default, FightModule.CameraSize);
        camera.Add(new ColliderEvents());
        return [camera, stage, Hints.Miming((hand, ring) => new WeaponHint { hand = hand, holdRing = ring })];
    }

    // The wall's object lies on its inner face. The sides are springy, so that a thrown doll comes back.
    private static void AddWall(SceneObject stage, string name, Vector2 outwards)
    {
        var wall = stage.AddChild(name);
        wall.Tag = FightTags.Wall;
        wall.LocalZ = 2;
        wall.Add(new BoxCollider
        {
            Size = new(WallThickness),
            Offset = outwards * WallThickness / 2,
            Material = name == FightTags.Floor ? new() { Friction = 0.8f } : new() { Friction = 0, Bounciness = 0.8f },
        });
    }
}
