using Bonkaro.Desktop;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Desktop;

/// <summary>
/// The language is found by the beginning of a column's name in the table of texts, so any other name would quietly give one of
/// its columns: "" the first, an unknown name the third.
/// </summary>
public sealed class LaunchLanguageTests
{
    [Theory]
    [InlineData("english", "English")]
    [InlineData("CHINESESIMPLIFIED", "ChineseSimplified")]
    [InlineData("ChineseSimplified", "ChineseSimplified")]
    public void ALanguageIsNamedInAnyCase(string given, string meant) => Fresh.Run(
        static (string given, string meant) =>
        {
            using TempFolder data = new();
            using (new Launch(new(data.Path) { Language = given }))
            {
                Assert.Equal(meant, Device.Language);
            }
        },
        given,
        meant);

    [Theory]
    [InlineData("")]
    [InlineData("Chinese")]
    [InlineData("German")]
    public void AnotherIsRefusedBeforeTheDataFolderIsTouched(string given) => Fresh.Run(
        static (string given) =>
        {
            using TempFolder data = new();
            var refusal = Assert.Throws<LaunchException>(() => new Launch(new(data.Path) { Language = given }));
            Assert.Equal($"The game has no texts in \"{given}\", only in English and ChineseSimplified.", refusal.Message);
            Assert.Empty(Directory.GetFileSystemEntries(data.Path));
        },
        given);
}
