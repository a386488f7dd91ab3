namespace Bonkaro.Game.Care;

/// <summary>Any doll, for tools and handlers that serve more than one.</summary>
public interface ICareRole
{
    SceneObject Obj { get; }

    Skeleton MainSkeleton { get; }

    List<SpriteRenderer> PaintLayers { get; }

    void OnInit();

    Playback SetAnimation(string animationName, bool loop = false, float timeState = 0);

    void UpdateNature(Action<Sprite>? finishCb);

    void UpdateBiaoQing(Action? finishCb = null);

    void ChangePiFu(int index, Action? finishCb = null);
}
