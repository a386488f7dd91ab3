using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bonkaro.Engine;

/// <summary>
/// Reads the preferences from their file, with the spare copy to fall back on when the file is found damaged, empty or missing.
/// A damaged copy is set aside as <c>prefs.damaged-N.json</c>.
/// </summary>
internal sealed class PrefsCopies(string path, string sparePath)
{
    private readonly string _path = path;
    private readonly string _sparePath = sparePath;
    private readonly string _folder = Path.GetDirectoryName(path)!;

    /// <summary>Whether what was found had to be mended, and should be written to both copies.</summary>
    public bool Mended { get; private set; }

    /// <summary>Whether a damaged copy could not be moved aside, so that nothing of this run may be saved over it.</summary>
    public bool MustNotOverwrite { get; private set; }

    public JsonObject Read()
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
        Mended = true;
        return mended;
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
            .Select(number => Path.Combine(_folder, $"prefs.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            // Moved, not copied: what is there may be a pipe or a device, which a copy would wait on or read without end.
            File.Move(file, aside);
            return aside;
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            MustNotOverwrite = true;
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
