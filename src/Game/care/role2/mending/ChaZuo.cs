namespace Bonkaro.Game.Care.Role2;

/// <summary>A socket of the wiring board, with its lamp. Its first child marks where a plug's tip goes.</summary>
public sealed class ChaZuo : Component
{
    public required SceneObject greenLight;
    public required SceneObject redLight;

    private const float PlugLength = 0.9f;

    /// <summary>Where a plug sits in it.</summary>
    public Vector2 Seat => Obj.Children[0].Position - new Vector2(0, PlugLength);

    /// <summary>Plugs and sockets end their names in their colour.</summary>
    public bool Fits(SceneObject plug) => Name.Split('_')[1].Equals(plug.Name.Split('_')[1], StringComparison.OrdinalIgnoreCase);
}
