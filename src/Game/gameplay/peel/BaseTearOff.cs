namespace Bonkaro.Game.Gameplay;

/// <summary>A copy of a sprite that the player pulls off like a page. The kinds differ in where they lay it.</summary>
public abstract class BaseTearOff<T> : Component
    where T : BaseTearOff<T>
{
    public required PageCurl pageCurl;

    private static readonly List<SceneObject> _allTearOffTool = [];

    public static string Address => $"GlobalPrefab/{typeof(T).Name}.prefab";

    /// <summary>Lays a peel over the sprite. Once it is pulled off it destroys itself, and then reports.</summary>
    public static void OnInit(
        SpriteRenderer targetSprite,
        Action? onFlipFinished = null,
        Action? onFlipStart = null,
        Action<SceneObject>? initedCb = null,
        float flipDuration = 0.5f,
        float flipSensitivity = 1.7f,
        bool isVibrate = true) => OnInit(
            targetSprite, targetSprite.Sprite, targetSprite.Obj.Position,
            onFlipFinished, onFlipStart, initedCb, flipDuration, flipSensitivity, localScale: 1, isVibrate);

    /// <summary>The same with a picture of its own for the page's back.</summary>
    public static void OnInit(
        SpriteRenderer sprite,
        Sprite? spriteBack,
        Vector2 worldPos,
        Action? onFlipFinished,
        Action? onFlipStart,
        Action<SceneObject>? initedCb = null,
        float flipDuration = 0.5f,
        float flipSensitivity = 1.7f,
        float localScale = 1,
        bool isVibrate = true) => ResMgr.Require<Template>(Address, template =>
    {
        // The scene may have been left while the peel was loading.
        if (sprite.IsDestroyed)
        {
            return;
        }

        var peel = template.Instantiate().Get<T>();
        _allTearOffTool.Add(peel.Obj);
        peel.LayOver(sprite, worldPos, new Vector2(2, 1) * sprite.Size * localScale);
        var page = peel.pageCurl;
        page.Front = sprite.Sprite;
        page.Back = spriteBack;
        page.Color = sprite.Color;
        page.FlipDuration = flipDuration;
        page.FlipSensitivity = flipSensitivity;
        page.FlipStarted += isVibrate ? Vibrate + onFlipStart : onFlipStart;
        page.FlipFinished += peel.Obj.Destroy + onFlipFinished;
        page.OnInit();
        initedCb?.Invoke(peel.Obj);
    });

    public static void Clear()
    {
        _allTearOffTool.ForEach(peel => peel.Destroy());
        _allTearOffTool.Clear();
    }

    /// <summary>Puts the open book, of this size in world units, so that its left page covers the sprite.</summary>
    protected abstract void LayOver(SpriteRenderer sprite, Vector2 worldPos, Vector2 bookSize);

    private static void Vibrate() => VibrateTool.VibrateTransient();
}
