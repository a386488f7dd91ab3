namespace Bonkaro.Engine;

/// <summary>One folder's content. Every class that implements this is found and registered at start-up.</summary>
public interface IContentPack
{
    /// <summary>Names addresses only: nothing is built or read until it is asked for.</summary>
    void Register(AssetCatalog catalog);
}
