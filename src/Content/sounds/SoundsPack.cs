namespace Bonkaro.Content;

/// <summary>Gives each of the <see cref="Sounds"/> its addresses. Being a recipe, it answers to either file type.</summary>
public sealed class SoundsPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        foreach (var sound in typeof(Sounds).GetProperties())
        {
            string name = sound.Name == nameof(Sounds.BtnClick) ? "btnClick" : sound.Name;
            catalog.Add($"Audios/{name}.mp3", () => sound.GetValue(null)!);
            catalog.Add($"Audios/{name}.wav", () => sound.GetValue(null)!);
        }
    }
}
