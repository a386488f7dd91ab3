using System.Reflection;

namespace Bonkaro.Content.Gameplay;

/// <summary>Makes the card of every shared prop available as a prize picture.</summary>
public sealed class PropsPack : IContentPack
{
    public void Register(AssetCatalog catalog) => RegisterCards(catalog, typeof(Props));

    /// <param name="props">A static class with a property for each prop.</param>
    public static void RegisterCards(AssetCatalog catalog, Type props)
    {
        var properties = props.GetProperties(BindingFlags.Public | BindingFlags.Static);
        foreach (var prop in properties.Select(property => property.GetValue(null)).OfType<PropArt>())
        {
            catalog.AddSprite($"OtherNoSpriteAtlas/ToolIcon/ToolIcon_{prop.Name}.png", () => prop.Card);
        }
    }
}
