using System.Runtime.CompilerServices;
using System.Text;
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

    private readonly string _path = Path.Combine(folder, "prefs.json");
    private readonly string _sparePath = Path.Combine(folder, "prefs.spare.json");
    private string? _savedText;

    // The contents of the last write queued behind a save, until that write begins.
    private StrongBox<byte[]?>? _behind;
    private bool _mustNotOverwrite;

    public JsonObject Load()
    {
        if (!File.Exists(_path))
        {
            return [];
        }

        JsonObject? values = Read(_path);
        if (values is not null && values.All(pair => IsNumberOrText(pair.Value)))
        {
            return values;
        }

        // What is sound in the file holds, and the spare supplies the rest.
        JsonObject mended = [];
        foreach (var (key, value) in SoundPart(Read(_sparePath)).Concat(SoundPart(values)))
        {
            mended[key] = value!.DeepClone();
        }

        SetAside();
        Save(mended);
        return mended;
    }

    public void Save(JsonObject values)
    {
        string text = values.ToJsonString(Readable);
        if (_mustNotOverwrite || text == _savedText)
        {
            return;
        }

        if (SaveFile.IsGathering || !SaveFile.Landing(_path).IsCompleted)
        {
            // Part of a save, or behind one: the file must not tell of pictures that have yet to land, and no frame waits for them.
            _savedText = null;
            WriteBehind(Encoding.UTF8.GetBytes(text));
        }
        else if (SaveFile.Write(_path, text))
        {
            _savedText = text;
            SaveFile.Write(_sparePath, text);
        }
    }

    private void WriteBehind(byte[] contents)
    {
        // A change that follows one still waiting, with nothing queued between them, takes its place.
        if (!SaveFile.IsGathering && _behind is { } waiting && SaveFile.IsLastLater(_path))
        {
            lock (waiting)
            {
                if (waiting.Value is not null)
                {
                    waiting.Value = contents;
                    return;
                }
            }
        }

        StrongBox<byte[]?> latest = new(contents);
        byte[]? taken = null;
        using (SaveFile.Together())
        {
            SaveFile.WriteLater(_path, () =>
            {
                lock (latest)
                {
                    (taken, latest.Value) = (latest.Value!, null);
                    return taken;
                }
            });
            SaveFile.WriteLater(_sparePath, () => taken!);
        }

        _behind = SaveFile.IsGathering ? null : latest;
    }

    private static JsonObject? Read(string file)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: strict) as JsonObject;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || SaveFile.IsFileError(error))
        {
            return null;
        }
    }

    private static IEnumerable<KeyValuePair<string, JsonNode?>> SoundPart(JsonObject? values) =>
        values?.Where(pair => IsNumberOrText(pair.Value)) ?? [];

    private static bool IsNumberOrText(JsonNode? node)
    {
        try
        {
            return node is JsonValue value && (value.GetValueKind() == JsonValueKind.Number || value.TryGetValue(out string? _));
        }
        catch (InvalidOperationException)
        {
            // A text with a broken escape, which would otherwise throw in the middle of play.
            return false;
        }
    }

    private void SetAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Copy(_path, aside);
            Log.Warning($"{_path} is damaged. It is kept as {aside}, and the last good state is used.");
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            _mustNotOverwrite = true;
            Log.Error($"{_path} can be neither read nor set aside, so this run will not be saved: {error.Message}");
        }
    }
}
