/*
 * Checks how labels count characters, fit their font to the room and reveal text over time.
 */
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Engine.Tests.UI;

public sealed class LabelTests : CanvasFixture
{
    /// <summary>
    /// Known tags count for nothing, a sprite counts as one, and unknown tags stay as plain text,
    /// which makes 28. Combining marks belong to their letter, and an emoji is one character even
    /// when it takes two UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff000080><b>ab</b></color><size=150%>c</size>", 3)]
    [InlineData("<sprite=0> 5", 3)]
    [InlineData("a < b <none> <color=nothing>", 28)]
    [InlineData("Vie\u0323\u0302t", 4)]
    [InlineData("😍❤️", 2)]
    public void Tags_and_marks_are_not_characters(string text, int count) =>
        Assert.Equal(count, new Label { Text = text }.CharacterCount);

    [Fact]
    public void A_long_word_shrinks_rather_than_breaks_and_grows_back_with_the_room()
    {
        var label = new Label { Text = "Congratulations", FontSize = 80 };
        Show(Area(300, 400, label));
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.FittedFontSize, 25, 50);

        // The new size shows in the fitted font at once, without a frame in between.
        label.RectTransform.Size = new Vector2(1000, 400);
        Assert.Equal(80, label.FittedFontSize);
    }

    [Fact]
    public void Typing_reveals_letters_without_spending_time_on_tags()
    {
        var label = new Label();
        Show(Area(600, 100, label));

        label.TweenText("<color=red>abcde</color>fghij", 1).WithEase(Ease.Linear);
        // At ten letters a second, 0.55 falls midway between the fifth and the sixth, so rounding
        // in the time cannot change the count.
        Game.Advance(0.55);
        Assert.Equal(5, label.VisibleCharacters);

        Game.Advance(0.5);
        Assert.Equal(Label.AllCharacters, label.VisibleCharacters);
    }
}
