namespace Bonkaro.Game.Care.Role4;

/// <summary>A step with a choice of cutters.</summary>
public abstract class BaseCutterTool : BaseTool
{
    /// <summary>The cutters, in card order.</summary>
    public List<SceneObject> allTool = [];

    /// <summary>What each cutter sounds like while it cuts.</summary>
    public List<AudioClip> allSound = [];

    /// <summary>Takes up the cutter of the picked card, out of sight.</summary>
    protected void TakeCutter()
    {
        int index = allIcon.IndexOf(PickedCard);
        Park();
        CurUseProp = allTool[index].Get<BaseProp>();
        Prop.sound = allSound[index];
        Prop.OnInit();
    }
}
