namespace Bonkaro.Content.Framework;

/// <summary>The cameras that scenes are built with.</summary>
public static class Cameras
{
    public static readonly Color Cream = Color.Hex(0xfff6e3);

    /// <summary>The root object with the camera of a mode's scene.</summary>
    /// <param name="size">Half the visible height.</param>
    public static SceneObject Game(Vector2 centre, float size, Color? background = null)
    {
        var obj = new SceneObject("Main Camera") { LocalPosition = centre };
        obj.Add(new GameCamera { gameCamera = obj.Add(new Camera { Size = size, Background = background ?? Cream }) });
        return obj;
    }

    /// <summary>Fills the display behind the screens while no mode is being played.</summary>
    internal static SceneObject Blank()
    {
        var obj = new SceneObject("Main Camera");
        obj.Add(new Camera { Background = Cream });
        return obj;
    }
}
