namespace Bonkaro.Game.Fight;

/// <summary>How the things in the playroom know one another.</summary>
public static class FightTags
{
    public const string Doll = "Tumblet";
    public const string Wall = "Wall";
    public const string LiveBomb = "weapons";

    /// <summary>The name of the bottom wall.</summary>
    public const string Floor = "Wall_Bottom";

    extension(Contact contact)
    {
        public bool IsWithDoll => contact.Other.Obj.Tag == Doll;

        public bool IsWithWall => contact.Other.Obj.Tag == Wall;
    }
}
