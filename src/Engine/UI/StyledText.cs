namespace Bonkaro.Engine;

/// <summary>A text in which &lt;color=#rrggbb&gt; and &lt;/color&gt; give a stretch its own colour.</summary>
public sealed class StyledText : Text
{
    private protected override bool IsRich => true;
}
