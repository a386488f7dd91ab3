namespace Bonkaro.Desktop;

/// <summary>Draws a sheet's layers like cardboard cut-outs: each where it was drawn, shifted, turned and scaled about its pivot.</summary>
public readonly record struct CutOuts(Painter Painter, Sheet Sheet)
{
    public void Draw(string layer, Vector2 shift = default, float degrees = 0, Vector2? scale = null, float alpha = 1)
    {
        var sprite = Sheet.Sprite(layer);
        Painter.Canvas.Save();
        Painter.Transform(
            Matrix3x2.CreateScale(scale ?? Vector2.One)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(sprite.Home + shift));
        Painter.Tint = Color.White with { A = alpha };
        Painter.DrawSprite(sprite, sprite.Bounds);
        Painter.Canvas.Restore();
    }
}
