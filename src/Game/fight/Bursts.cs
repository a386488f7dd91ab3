namespace Bonkaro.Game.Fight;

/// <summary>Plays effects that are trees of particle emitters.</summary>
public static class Bursts
{
    public static void PlayAll(this SceneObject effect) => effect.AllInTree<ParticleEmitter>().ToList().ForEach(part => part.Play());

    /// <summary>Plays a copy that destroys itself.</summary>
    public static void PlayAt(this Template effect, Vector2 point, SceneObject? parent, float seconds, float rotation = 0)
    {
        var copy = effect.Instantiate(parent);
        copy.Position = point;
        copy.Rotation = rotation;
        copy.PlayAll();
        copy.AllInTree<ParticleEmitter>().First().StartTimer(copy.Destroy, seconds);
    }
}
