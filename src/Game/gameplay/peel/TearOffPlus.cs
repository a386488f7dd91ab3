namespace Bonkaro.Game.Gameplay;

/// <summary>A peel that lies in the world, just where its sprite is.</summary>
public sealed class TearOffPlus : BaseTearOff<TearOffPlus>
{
    public required WorldCanvas canvas;
    public required RectTransform canvasRect;

    protected override void LayOver(SpriteRenderer sprite, Vector2 worldPos, Vector2 bookSize)
    {
        if (Camera.Main is null)
        {
            Log.Warning("未找到摄象机！！！");
        }

        canvas.SortingLayer = sprite.SortingLayer;
        canvas.Order = sprite.Order;
        canvasRect.Size = bookSize;
        Obj.Position = sprite.Obj.Position + new Vector2(bookSize.X / 4, 0);
    }
}
