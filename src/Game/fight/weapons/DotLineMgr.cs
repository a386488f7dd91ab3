/*
 * Creates a preview for each throw being aimed and destroys it when the throw ends; a line that is
 * no longer listed is ignored.
 */
namespace Bonkaro.Game.Fight;

/// <summary>Keeps the previews of the throws that are being aimed.</summary>
public sealed class DotLineMgr : SingletonMono<DotLineMgr>
{
    public required Template templateDotLine;

    private readonly List<ThrowPreview> _allDotLine = [];

    public ThrowPreview Show(Vector2 start, Vector2 forceDir)
    {
        var line = templateDotLine.Instantiate(Obj).Get<ThrowPreview>();
        line.UpdateLine(start, forceDir);
        _allDotLine.Add(line);
        return line;
    }

    public void Hide(ThrowPreview line)
    {
        if (_allDotLine.Remove(line))
        {
            line.Obj.Destroy();
        }
    }

    /// <summary>
    /// Hide removes from the list, so the loop has to run over a copy.
    /// </summary>
    public void HideAll() => _allDotLine.ToList().ForEach(Hide);
}
