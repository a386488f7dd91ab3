namespace Bonkaro.Game.Fight;

/// <summary>The named parts of a puppet ("Tumblet" is a doll).</summary>
public sealed class TumbletLayer : ISceneData
{
    public required RigidBody RigidbodyTou;
    public required RigidBody RigidbodyShenTi;

    /// <summary>Shown at death.</summary>
    public SceneObject? objDeath;

    /// <summary>A mouth that is apart from the face, hidden at death.</summary>
    public SceneObject? objZui;
}
