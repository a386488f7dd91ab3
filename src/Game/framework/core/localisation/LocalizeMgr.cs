namespace Bonkaro.Game.Framework;

/// <summary>The game's words in the device's language, from a tab-separated table with one column for each language.</summary>
public sealed class LocalizeMgr : SingletonMono<LocalizeMgr>
{
    private const int FallbackColumn = 2;

    public Font chineseFont = Font.Default;
    public string missingTextString = "";

    private readonly Dictionary<string, string> _localizedText = [];
    private bool _isReady;

    /// <summary>The device's language, asked once. It is English where that is Chinese and no font can show it.</summary>
    public string systemLanguage =>
        field ??= Device.Language.Contains("Chinese") && !chineseFont.CanShow("中文") ? "English" : Device.Language;

    public Font CurFont => chineseFont;

    public bool GetIsReady() => _isReady;

    public string GetLocalizedValue(string key) => _localizedText.GetValueOrDefault(key, missingTextString);

    /// <exception cref="InvalidDataException">The text is no table.</exception>
    public void OnInit(string txt)
    {
        string[] lines = txt.Split('\n');
        int column = LanguageColumn(lines[0].Split('\t'));
        _localizedText.Clear();
        foreach (string[] cells in lines.Skip(1).Where(line => line.Length > 1).Select(line => line.Split('\t')))
        {
            if (cells.Length <= column)
            {
                Log.Warning($"The line of the text \"{cells[0]}\" is too short and is skipped.");
            }
            else if (!_localizedText.TryAdd(cells[0], cells[column].Replace("\\n", "\n")))
            {
                Log.Warning($"The text \"{cells[0]}\" is listed again; the repeat is skipped.");
            }
        }

        _isReady = true;
        Stage.Keep(Obj);
    }

    private int LanguageColumn(string[] header)
    {
        int match = Array.FindIndex(header, 1, cell => cell.StartsWith(systemLanguage, StringComparison.Ordinal));
        int column = match < 0 ? FallbackColumn : match;
        return column < header.Length ? column : throw new InvalidDataException("Its first line has no column of texts.");
    }
}
