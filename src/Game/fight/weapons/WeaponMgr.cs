namespace Bonkaro.Game.Fight;

/// <summary>Offers the weapons on the card strip, and keeps at most one of them in use.</summary>
public sealed class WeaponMgr : SingletonMono<WeaponMgr>
{
    public const string IconAtlas = "GlobalSpriteAtlas/FightModule_WeaponIcon.spriteatlas";
    public const string IconPrefix = "WeaponIcon_";

    /// <summary>In the order of their cards.</summary>
    public required List<BaseWeapon> allWeapon;

    /// <summary>The ids of the weapons chosen in this fight, in the order of their first choice.</summary>
    public string allUsedWeapon = "1";

    public BaseWeapon? CurWeapon { get; private set; }

    public void OnInit()
    {
        allWeapon.ForEach(weapon => weapon.OnInit());
        this.RegHandler(ETumblet.OnDeath, PutAway);
        ResMgr.LoadSpriteAtlasAsync(IconAtlas, OpenStrip);
    }

    private static bool IsIconOf(BaseWeapon weapon, Sprite icon) => Util.GetIconName(icon) == IconPrefix + weapon.Name;

    private void OpenStrip(List<Sprite> atlas)
    {
        // The fight may have been given up meanwhile, for want of a doll.
        if (IsDestroyed || FightModule.CurModule is not FightModule)
        {
            return;
        }

        List<Sprite> icons = [];
        foreach (var weapon in allWeapon)
        {
            if (atlas.Find(icon => IsIconOf(weapon, icon)) is { } icon)
            {
                icons.Add(icon);
            }
            else
            {
                Log.Error($"The weapon {weapon.Name} has no icon, so it gets no card.");
            }
        }

        UIMgr.Ins.OnOpen<ToolSelectUI>(new ArgTuple(icons, (Action<Sprite>)OnSelectCard, (Action<Sprite>)OnSelectCancel));
    }

    private void OnSelectCard(Sprite icon)
    {
        var chosen = allWeapon.First(weapon => IsIconOf(weapon, icon));
        if (!allUsedWeapon.Contains($"{chosen.id}", StringComparison.Ordinal))
        {
            allUsedWeapon += chosen.id;
        }

        PutAway();
        CurWeapon = chosen;
        chosen.Show();
    }

    private void OnSelectCancel(Sprite icon) => PutAway();

    private void PutAway() => CurWeapon?.Hide();
}
