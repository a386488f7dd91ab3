using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bonkaro.Engine;

/// <summary>The preferences on disk, with a spare copy to fall back on when the file is found damaged.</summary>
internal sealed class PrefsFile(string folder)
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path = Path.Combine(folder, "prefs.json");
    private readonly string sparePath = Path.Combine(folder, "prefs.spare.json");
    private string? savedText;
    private bool mustNotOverwrite;

    public JsonObject Load()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        if (Read(path) is { } values)
        {
            return values;
        }

        JsonObject lastGood = Read(sparePath) ?? [];
        SetAside();
        Save(lastGood);
        return lastGood;
    }

    public void Save(JsonObject values)
    {
        string text = values.ToJsonString(Readable);
        if (!mustNotOverwrite && text != savedText && SaveFile.Write(path, text))
        {
            savedText = text;
            SaveFile.Write(sparePath, text);
        }
    }

    private static JsonObject? Read(string file)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var values = JsonNode.Parse(File.ReadAllText(file), documentOptions: strict) as JsonObject;
            return values is not null && values.All(pair => IsNumberOrText(pair.Value)) ? values : null;
        }
        catch (Exception error) when (error is JsonException || SaveFile.IsFileError(error))
        {
            return null;
        }
    }

    private static bool IsNumberOrText(JsonNode? node) => node?.GetValueKind() is JsonValueKind.Number or JsonValueKind.String;

    private void SetAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Copy(path, aside);
            Log.Warning($"{path} is damaged. It is kept as {aside}, and the last good state is used.");
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            mustNotOverwrite = true;
            Log.Error($"{path} can be neither read nor set aside, so this run will not be saved: {error.Message}");
        }
    }
}
