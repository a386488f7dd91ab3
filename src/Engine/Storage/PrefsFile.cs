using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bonkaro.Engine;

/// <summary>
/// Writes the preferences, and their spare copy, as they change: at once, or behind a save that is on its way, or as part of one.
/// </summary>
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

    /// <returns>The values, which the caller keeps and changes, and hands back to <see cref="Save"/>.</returns>
    public JsonObject Load()
    {
        PrefsCopies copies = new(_path, _sparePath);
        _values = copies.Read();
        _mustNotOverwrite = copies.MustNotOverwrite;
        _sent = (JsonObject)_values.DeepClone();
        _landed = (JsonObject)_values.DeepClone();
        if (copies.Mended && !_mustNotOverwrite)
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

        SaveFile.Together(() =>
        {
            SaveFile.WriteLater(new PendingWrite(_path, Make, Landed: Landed, Dropped: Dropped) { InTurn = true });
            SaveFile.WriteLater(new PendingWrite(_sparePath, () => made!) { InTurn = true });
        });

        _behind = SaveFile.IsGathering ? null : change;
    }

    private static byte[] Encode(JsonObject values) => Encoding.UTF8.GetBytes(values.ToJsonString(Readable));
}
