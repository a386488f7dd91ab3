namespace Bonkaro.Game.Care.Role4;

/// <summary>Pulls out the things that are stuck in the dinosaur, in whatever order the pliers reach them.</summary>
public sealed class BaYiWuTool : BaseTool
{
    public const string BonePrefix = "bone_";

    /// <summary>The doll's clip that pulls each thing out, by the name of its slot.</summary>
    public static readonly IReadOnlyDictionary<string, string> animDic = new Dictionary<string, string>
    {
        ["jiandao"] = "1_baqu_3",
        ["boli1"] = "1_baqu_1",
        ["boli2"] = "1_baqu_2",
        ["tiepian1"] = "1_baqu_4",
        ["tiepian2"] = "1_baqu_5",
    };

    private SceneObject? _gripped;

    private static List<SceneObject> allYiWu => CareRole4.Ins.allYiWu;

    protected override IEnumerable<Wait> Story()
    {
        CutCamera(Care4StepMgr.FirstCameraPos, Care4StepMgr.FirstCameraSize);
        allYiWu.ForEach(thing => thing.Parent!.Active = true);
        yield return PickProp();
        yield return FrameCamera(CareRole4.Wounds, CareRole4.WoundView);

        // The checks rest while the pliers slide in, so that they never grip what they only pass.
        IsPauseDistanceCheck = true;
        allYiWu.ForEach(thing => StartDistanceCheck(thing, 3, () => Grip(thing)));
        for (int count = 0; count < allYiWu.Count; count++)
        {
            yield return SlideIn();
            StartViewAdapting();
            IsPauseDistanceCheck = false;
            yield return Wait.Until(() => IsPauseDistanceCheck);
            StopViewAdapting();
            yield return StartRoutine(PullOut(_gripped!));
        }

        Prop.Obj.Active = false;
        FinishStep();
    }

    private void Grip(SceneObject thing)
    {
        _gripped = thing;
        IsPauseDistanceCheck = true;
    }

    private IEnumerable<Wait> PullOut(SceneObject thing)
    {
        var (doll, pliers) = (CareRole4.Ins, Prop.mainSkeleton!);
        string key = thing.Parent!.Name[BonePrefix.Length..];
        Buzz(key.Contains("boli") ? "BaQu_1" : "BaQu_0");
        pliers.SetAnimation("0idle");
        thing.Parent.Find("Outline")!.Destroy();
        Ride(thing);
        yield return doll.SetAnimation(animDic[key]);

        doll.MainSkeleton.HideSlot(key, delay: 0.1f);
        Obj.SetParent(null);
        Obj.Rotation = 0;
        pliers.SetAnimation("0idle2");
    }
}
