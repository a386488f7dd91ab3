namespace Bonkaro.Content.Care.Role4;

/// <summary>The rubber dinosaur's sheets.</summary>
public static class DinosaurArt
{
    /// <summary>The painted parts, back to front.</summary>
    public static readonly string[] Parts = ["tui_z", "tui_y", "shenti", "gebo_z", "gebo_y", "tou"];

    public static Sheet Body => Load("body");

    public static Sheet Faces => Load("faces");

    public static Sheet Damage => Load("damage");

    public static Sheet Wash => Load("wash");

    public static Sheet Heart => Load("heart");

    public static Sheet Strips => Load("strips");

    public static Sheet Skull => Load("skull");

    public static Sheet Load(string name) => Sheet.Load($"care/role4/{name}");

    public static Sheet Skin(int number) => number == 1 ? Body : Body.Themed($"skin{number}");
}
