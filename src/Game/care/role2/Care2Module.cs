namespace Bonkaro.Game.Care.Role2;

/// <summary>The care of the china girl.</summary>
[Module("Care_Role2", ModuleType.Care)]
public sealed class Care2Module : BaseModule
{
    private const string TouFaKey = "Role2_BiaoQingIndex";

    /// <summary>The hairstyle picked last, in any run or in the dressing room.</summary>
    public static int TouFaIndex
    {
        get => Prefs.GetInt(TouFaKey, 0);
        set => Prefs.SetInt(TouFaKey, value);
    }

    public override void OnLoadFinished(ArgTuple? tuple = null)
    {
        base.OnLoadFinished(tuple);
        CareRole2.Ins.OnInit();
        new Care2StepMgr().OnInit();
    }
}
