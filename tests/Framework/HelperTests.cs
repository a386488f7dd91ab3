/*
 * Covers small helpers that stand apart from each other: weighted choice, names of card sprites,
 * Chinese numerals, observables, the state system and the layout loaders. Most tests pass a few
 * values in and compare the result. The observable needs a stage as well, because its listener is
 * tied to a component there.
 */
using System.Drawing;

namespace Bonkaro.Tests.Framework;

public sealed class HelperTests
{
    [Fact]
    public void WeightedChoiceFollowsTheSharesAndRefusesThoseThatDoNotAddUp() => Fresh.Run(static () =>
    {
        static List<TestGroupInfo> Groups(params float[] shares) =>
            [.. shares.Select((share, id) => new TestGroupInfo { TestId = id, Ratio = share })];

        var groups = Groups(0.5f, 0, 0.3f, 0.2f);
        var draws = Enumerable.Range(0, 10_000).Select(_ => AbRandomTool.RandomGroup(groups)).ToList();
        // The allowed error is a tenth of the share: 0.5 may be off by 0.05 and 0.2 by 0.02. A
        // share of 0 leaves no room, so a single draw of that group fails the test.
        Assert.All(groups, group => Assert.Equal(group.Ratio, draws.Count(draw => draw == group) / 10_000f, group.Ratio / 10));

        Assert.Null(AbRandomTool.RandomGroup(Groups(0.5f, 0.4f)));
        TestGame.ExpectError("和不为1");
    });

    /// <summary>
    /// The "(Clone)" ending must not disturb the reading of the number. Of the two yanse cards,
    /// GetIcon returns the one ending in 3 and leaves out the one ending in 4.
    /// </summary>
    [Fact]
    public void ACardsNameTellsItsPropItsOptionAndWhetherItIsAGift()
    {
        var pixels = new PixelTexture(1, 1);
        Sprite card = new("Icon_Brush_12(Clone)", pixels), gift = new("yanse_sd_3(Clone)", pixels);
        Assert.Equal(("Brush", 12), (Util.GetIconPropName(card), Util.GetSpriteNameIndex(card)));
        Assert.Equal([gift], Util.GetIcon([card, gift, new("yanse_sd_4(Clone)", pixels)]));
    }

    /// <summary>
    /// Ten at the front is written without a leading one, as in -15, but keeps it after a hundred,
    /// as in 110. In 100,205 the empty thousands place becomes a single zero.
    /// </summary>
    [Theory]
    [InlineData(0, "零")]
    [InlineData(-15, "负十五")]
    [InlineData(110, "一百一十")]
    [InlineData(100_205, "十万零二百零五")]
    public void NumbersAreWrittenInChinese(int number, string numeral) => Assert.Equal(numeral, Util.ToChinese(number));

    [Fact]
    public void AnObservableReportsOnlyChangesAndOnlyWhileItsListenerLives() => Fresh.Run(static () =>
    {
        var owner = Stage.Add(new SceneObject("Owner")).Add(new CanvasGroup());
        var number = new Observable<int>();
        List<int> heard = [];
        number.AddListener(heard.Add, owner);
        number.AddListener(heard.Add);
        // The first value, 5, is not reported, 6 is reported once, and the repeated 6 is no
        // change. Adding the same listener again brings no second report. Emptying the stage
        // destroys the owner, so 7 goes unheard.
        Array.ForEach([5, 6, 6], value => number.Value = value);
        Stage.Replace([]);
        number.Value = 7;
        Assert.Equal([6], heard);
    });

    [Fact]
    public void AStateSystemGoesBackOnceToTheNewestSavedState() => Fresh.Run(static () =>
    {
        var letters = new Letters();
        letters.OnInit();
        letters.OnActivated();
        letters.ChangeState('b', saveState: true);
        letters.ChangeState('c', saveState: true);
        // The first call returns from c to b. The second finds nothing to return to, although two
        // changes were saved, and leaves the story as it was.
        Assert.Equal((true, false), (letters.BackState(), letters.BackState()));
        Assert.Equal("+a-a+b-b+c-c+b", letters.Story);
    });

    /// <summary>
    /// Numbers may be written as strings, as "2.5" is. The default skin yields face and leaves out
    /// face_child. The two entries under hat yield two equal sprites, both with the name and
    /// rectangle of b_child.
    /// </summary>
    [Fact]
    public void ALayoutGivesTheDefaultSkinsRectanglesAndTheOtherSkinsAsGroups()
    {
        const string Layout = """
            {"skins": {
              "default": {"head": {"face": {"x": 1, "y": "2.5", "width": 3, "height": 4}, "face_child": {}}},
              "winter": {"hat": {"a": {}, "b_child": {"name": "cap", "x": 5, "y": 6, "width": 7, "height": 8}}}}}
            """;
        var face = Assert.Single(LayersLoader.LoadTemplatePsdJson(Layout).rectDictionary);
        Assert.Equal(("face", new RectangleF(1, 2.5f, 3, 4)), (face.Key, face.Value));
        Group winter = Assert.Single(LayersLoaderWithGroup.LoadTemplatePsdJson(Layout));
        Assert.Equal(Enumerable.Repeat(new SpriteInfo("hat", "cap", new(5, 6, 7, 8)), 2), winter.spritesInfo);
    }

    /// <summary>
    /// Writes + when a state begins and - when it ends, so the story shows the order of both.
    /// </summary>
    private sealed class Letters : StateSystem<char>
    {
        public string Story { get; private set; } = "";

        protected override void initStates()
        {
            foreach (char letter in "abc")
            {
                Machine.AddState(letter, () => Story += $"+{letter}", onEnd: () => Story += $"-{letter}");
            }
        }
    }
}
