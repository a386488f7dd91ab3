/*
 * Tests that a compiled sheet gives the same sprite as its SVG, and that one which no longer fits
 * the SVG or is cut short does not change the result. Describe has Head load the sheet through
 * FreshCopy and sum it up as a string, which is compared after each change to the files.
 */
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Engine;

public sealed class CompiledSheetsTests
{
    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">
          <style>.fur { fill: url(#lit) } .skin2 .fur { fill: url(#dots) }</style>
          <radialGradient id="lit"><stop stop-color="red"/><stop offset="1" stop-color="blue"/></radialGradient>
          <pattern id="dots" width="20" height="20" patternUnits="userSpaceOnUse"><circle cx="10" cy="10" r="6" fill="green"/></pattern>
          <clipPath id="top"><rect width="200" height="120"/></clipPath>
          <g id="head" data-pivot="neck" data-border="7">
            <circle class="fur" cx="100" cy="100" r="80" stroke="#000" stroke-dasharray="9" opacity=".8" clip-path="url(#top)"/>
          </g>
          <circle class="mark" id="neck" cx="100" cy="110" r="1"/>
        </svg>
        """;

    [Theory]
    [InlineData(null)]
    [InlineData("skin2")]
    public void ACompiledSheetIsTheSameSheetAndNeverAStaleOrDamagedOne(string? theme)
    {
        using TempFolder folder = new();
        string path = Path.Combine(folder.Path, "doll.svg");
        File.WriteAllText(path, Svg);
        // Taken before Refresh has compiled anything, so this comes from the SVG itself and is the
        // measure for the rest.
        string parsed = Describe();
        CompiledSheets.Refresh(folder.Path, threads: 1);
        string[] compiled = Directory.GetFiles(folder.Path, "*.compiled");
        Assert.Equal(2, compiled.Length);
        Assert.Equal(parsed, Describe());

        // The compiled files still hold the circle of radius 80, so using them here would give the
        // old description.
        File.WriteAllText(path, Svg.Replace("r=\"80\"", "r=\"70\""));
        Assert.NotEqual(parsed, Describe());

        File.WriteAllText(path, Svg);
        // The SVG fits the compiled files again, but each now lacks its last 40 bytes.
        Array.ForEach(compiled, file => File.WriteAllBytes(file, File.ReadAllBytes(file)[..^40]));
        Assert.Equal(parsed, Describe());

        string Describe() => (string)FreshCopy.Call(Head, path, theme)!;
    }

    private static string Head(string path, string? theme)
    {
        var head = Sheet.Load(path, theme).Sprite("head");
        return $"{head.Bounds} {head.Home} {head.Border} {Convert.ToBase64String(PixelTexture.CopyOf(head.Texture).Rgba)}";
    }
}
