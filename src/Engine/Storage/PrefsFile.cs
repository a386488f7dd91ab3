using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bonkaro.Engine;

/// <summary>The preferences on disk, with a spare copy to fall back on when the file is found damaged, empty or missing.</summary>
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
        Copy main = Copy.Read(_path);
        if (main.State == Found.Good)
        {
            return main.Values;
        }

        // A new player has neither. A spare that holds something beside a file that is missing or empty is what the file held.
        Copy spare = Copy.Read(_sparePath);
        if (main.State is Found.Missing or Found.Empty && spare.State is Found.Missing or Found.Empty)
        {
            return main.Values;
        }

        // What is sound in the file holds, and the spare supplies the rest.
        JsonObject mended = [];
        foreach (var (key, value) in spare.Values.Concat(main.Values))
        {
            mended[key] = value!.DeepClone();
        }

        List<string?> aside = [];
        if (main.State != Found.Missing)
        {
            aside.Add(SetAside(_path));
        }

        if (spare.State == Found.Damaged)
        {
            aside.Add(SetAside(_sparePath));
        }

        if (aside.Contains(null))
        {
            return mended;
        }

        Log.Warning(Told(main, spare, aside, mended));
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

    private string Told(Copy main, Copy spare, List<string?> aside, JsonObject mended)
    {
        string found = (main.State, spare.State) switch
        {
            (Found.Damaged, Found.Damaged) => $"{_path} and its spare {_sparePath} are both damaged",
            (Found.Damaged, Found.Missing) => $"{_path} is damaged and has no spare",
            (_, Found.Damaged) => $"{_path} is {main.State.ToString().ToLowerInvariant()}, and its spare {_sparePath} is damaged",
            _ => $"{_path} is {main.State.ToString().ToLowerInvariant()}",
        };
        string used = spare.State == Found.Good ? $"the last good state, from {_sparePath}, is used"
            : mended.Count > 0 ? "what could be read is used"
            : "play starts afresh";
        return aside switch
        {
            [] => $"{found}, so {used}.",
            [var only] => $"{found}. It is kept as {only}, and {used}.",
            _ => $"{found}. They are kept as {string.Join(" and ", aside)}, and {used}.",
        };
    }

    /// <returns>Where it is kept now, or null when it could not be moved, and nothing of this run may be saved over it.</returns>
    private string? SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            // Moved, not copied: what is there may be a pipe or a device, which a copy would wait on or read without end.
            File.Move(file, aside);
            return aside;
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            _mustNotOverwrite = true;
            Log.Error($"{file} can be neither read nor set aside, so this run will not be saved: {error.Message}");
            return null;
        }
    }

    private enum Found
    {
        Missing,
        Empty,
        Damaged,
        Good,
    }

    /// <summary>One of the two files as it was found.</summary>
    /// <param name="Values">What is sound in it.</param>
    private sealed record Copy(Found State, JsonObject Values)
    {
        // Far more than years of play write.
        private const long MostBytes = 16 << 20;

        public static Copy Read(string file)
        {
            JsonObject? values;
            try
            {
                var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
                string text = new StreamReader(new MemoryStream(RegularFile.Read(file, MostBytes))).ReadToEnd();
                values = JsonNode.Parse(text, documentOptions: strict) as JsonObject;
            }
            catch (FileNotFoundException)
            {
                return new(Found.Missing, []);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException || SaveFile.IsFileError(error))
            {
                values = null;
            }

            JsonObject sound = [];
            foreach (var (key, value) in values?.Where(pair => IsNumberOrText(pair.Value)) ?? [])
            {
                sound[key] = value!.DeepClone();
            }

            Found state = values is null || sound.Count < values.Count ? Found.Damaged : sound.Count == 0 ? Found.Empty : Found.Good;
            return new(state, sound);
        }
    }
}
