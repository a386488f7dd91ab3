namespace Bonkaro.Game.Care;

/// <summary>Scatters sparkles over the view, with a chime, when the player has finished a piece of work.</summary>
public sealed class StepSparkle : Component
{
    public required ParticleEmitter sparkles;
    public required AudioClip chime;

    protected override void OnCreated() => this.RegHandler(EStep.OnStepFinish, OnStepFinish);

    private void OnStepFinish()
    {
        if (Stage.Running<BaseTool>().Any(tool => tool.HasAskedForWork))
        {
            Obj.Position = GameCamera.Ins.CameraPos;
            Obj.LocalScale = new(GameCamera.Ins.CameraHeigh);
            sparkles.Play();
            AudioMgr.Ins.PlaySound(chime);
        }
    }
}
