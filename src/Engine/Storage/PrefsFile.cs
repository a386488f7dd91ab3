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
    private readonly Lock _gate = new();
    private JsonObject _values = [];

    // What has been handed on to be written, on the thread of the frames; and what the file holds once that has landed, on the
    // worker, under the gate.
    private JsonObject _sent = [];
    private JsonObject _landed = [];

    // The change queued last behind a save, until the worker begins it; and the one gathered into the save being gathered.
    private PrefsChange? _behind;
    private (SaveSet Save, PrefsChange Change)? _gathered;
    private bool _mustNotOverwrite;
    private bool _mended;

    /// <returns>The values, which the caller keeps and changes, and hands back to <see cref="Save"/>.</returns>
    public JsonObject Load()
    {
        _values = ReadBoth();
        _sent = (JsonObject)_values.DeepClone();
        _landed = (JsonObject)_values.DeepClone();
        if (_mended)
        {
            // What was recovered goes to both copies.
            _sent = [];
            _landed = [];
            Save(_values);
        }

        return _values;
    }

    public void Save(JsonObject values)
    {
        _values = values;
        var change = PrefsChange.Between(_sent, values);
        if (_mustNotOverwrite || change.IsEmpty)
        {
            return;
        }

        _sent = (JsonObject)values.DeepClone();
        if (SaveFile.IsGathering || !SaveFile.Landing(_path).IsCompleted || !WriteNow(change))
        {
            // Part of a save, behind one, or refused by the disk: the file must not tell of pictures that have yet to land, a
            // change must not land before one that came earlier, and no frame waits for either.
            WriteBehind(change);
        }
    }

    /// <returns>Whether both copies were written.</returns>
    private bool WriteNow(PrefsChange change)
    {
        lock (_gate)
        {
            var next = (JsonObject)_landed.DeepClone();
            change.ApplyTo(next);
            byte[] contents = Encode(next);
            try
            {
                Drafts.Replace(_path, contents);
                Drafts.Replace(_sparePath, contents);
            }
            catch (Exception error) when (SaveFile.IsFileError(error))
            {
                return false;
            }

            _landed = next;
            return true;
        }
    }

    private void WriteBehind(PrefsChange change)
    {
        if (SaveSet.Gathering is { } save)
        {
            if (_gathered is var (gathering, gathered) && gathering == save)
            {
                gathered.Join(change);
                return;
            }

            _gathered = (save, change);
        }
        else if (_behind is { } waiting && SaveFile.IsLastLater(_path))
        {
            // A change that follows one still waiting, with nothing queued between them, joins it.
            lock (waiting)
            {
                if (!waiting.Begun)
                {
                    waiting.Join(change);
                    return;
                }
            }
        }

        byte[]? made = null;
        JsonObject? next = null;
        byte[] Make()
        {
            lock (change)
            {
                change.Begun = true;
                lock (_gate)
                {
                    next = (JsonObject)_landed.DeepClone();
                }

                change.ApplyTo(next);
                return made = Encode(next);
            }
        }

        void Landed()
        {
            lock (_gate)
            {
                _landed = next!;
            }
        }

        // On the thread of the frames, once the save has been given up: neither copy, nor memory, keeps what it held.
        void Dropped()
        {
            change.Undo(_values);
            change.Undo(_sent);
        }

        using (SaveFile.Together())
        {
            SaveFile.WriteLater(new PendingWrite(_path, Make, Landed: Landed, Dropped: Dropped));
            SaveFile.WriteLater(new PendingWrite(_sparePath, () => made!));
        }

        _behind = SaveFile.IsGathering ? null : change;
    }

    private JsonObject ReadBoth()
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
        _mended = true;
        return mended;
    }

    private static byte[] Encode(JsonObject values) => Encoding.UTF8.GetBytes(values.ToJsonString(Readable));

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
