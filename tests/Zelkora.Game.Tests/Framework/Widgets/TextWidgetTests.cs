/*
 * Checks the timer, the link and picture texts and the toggle by building each from a short
 * template in an otherwise empty game. A test then sets values, lets game time pass or taps at
 * pixels, and reads back the text, the geometry or the callbacks that result. The tests share no
 * widgets: each calls the inherited Build for its own.
 */
using Zelkora.Engine;

namespace Zelkora.Game.Tests;

public sealed class TextWidgetTests : WidgetScene
{
    /// <summary>
    /// A hidden field is dropped, not carried over: 3700 seconds are 1:01:40 and read 01:40. Hours
    /// do not wrap at a day, so 90000 seconds read 25:00:00. In the last row the seconds stand
    /// alone and stay whole, 75 and not 15.
    /// </summary>
    [Theory]
    [InlineData("showHour='false'", 3700, "01:40")]
    [InlineData("showSecond='false'", 90000, "01:00")]
    [InlineData("", 90000, "25:00:00")]
    [InlineData("showHMS='true'", 3723, "01h:02m:03s")]
    [InlineData("showHMS='true' showHour='false' showMinute='false'", 75, "75S")]
    public void A_timer_shows_the_chosen_fields(string settings, int seconds, string expected)
    {
        var label = Build<Label>($"<Label with='TimerText' {settings} />");
        var timer = label.Node.Get<TimerText>()!;
        timer.SetTime(seconds);
        // The text must stay that of the first call: 3702 seconds would read 01:42, yet 01:40 is
        // expected.
        timer.SetTime(seconds + 2);
        Assert.Equal(expected, label.Text);

        timer.setText("Full");
        Assert.Equal("Full", label.Text);
    }

    [Fact]
    public void A_count_down_pauses_while_hidden_and_completes_once_a_second_after_zero()
    {
        var timer = Build<TimerText>("<Label with='TimerText' countUp='false' />");
        var completions = 0;
        timer.setCountDownComplete(() => completions++);
        timer.SetTime(3);
        timer.Run();
        Game.Wait(1.5);
        timer.Node.Active = false;
        Game.Wait(5);
        timer.Node.Active = true;
        Assert.Equal(1, timer.timeValue);

        // The seconds run afresh from the moment the timer is shown: 1 falls to 0, and completion
        // comes between 1.9 and 2.1 seconds.
        Game.Wait(1.9);
        Assert.Equal((0, 0), (timer.timeValue, completions));
        Game.Wait(0.2);
        // Being shown again after completion must neither restart the timer nor call back twice.
        timer.Node.Active = false;
        timer.Node.Active = true;
        Game.Wait(3);
        Assert.Equal((1, false), (completions, timer.isRunning));
    }

    [Fact]
    public void A_link_over_two_lines_answers_on_both_and_is_underlined_on_the_last()
    {
        var text = Build<LinkText>("<LinkText size='600,200' />");
        List<string> taps = [];
        text.onHrefClick += taps.Add;
        text.Text = "See <a href=terms><AddUnderLineDistance>our\nterms</a> now";
        // Tags get no cell but the line break does, so a cell's index is the letter's index in the
        // plain string.
        var cells = text.CharacterCells().Select(letter => letter.Cell).ToList();
        Assert.Equal("See our\nterms now".Length, cells.Count);

        // Letters 5 and 9 lie in the link, one on each line; 0 and 15 lie outside it, hence two
        // taps.
        foreach (var letter in new[] { 0, 5, 9, 15 })
            Game.TapAt(Pixel(text.Node, cells[letter].Center));

        Assert.Equal(["terms", "terms"], taps);
        var bar = Assert.Single(text.Underlines);
        Assert.Equal(cells[8].X, bar.X, 0.01);
        Assert.Equal(cells[12].Right, bar.Right, 0.01);
        Assert.True(bar.Top < cells[8].Center.Y);
    }

    [Fact]
    public void Inline_pictures_take_their_width_in_the_line()
    {
        var text = Build<LinkImageText>("<LinkImageText size='900,200' text='AB' />");
        var plain = text.PreferredWidth;
        List<string> asked = [];
        text.funLoadSprite = name =>
        {
            asked.Add(name);
            return ResMgr.Instance.FindSprite("Common", name);
        };
        // The widths add up to 50 + 30.5 = 80.5. The picture that cannot be found still takes its
        // room, and the offset adds none.
        text.Text =
            """A<quad name="coin" width=50 offset=-8></quad>B<quad name="no such" width=30.5 offset=0></quad>""";

        Assert.Equal(plain + 80.5, text.PreferredWidth, 0.01);
        Assert.Equal(["coin", "no such"], asked);
    }

    [Fact]
    public void A_toggle_calls_back_before_it_changes_and_ignores_the_one_that_is_on()
    {
        var group = Build<ToggleGroup>("<ToggleGroup><UIToggle size='100' /></ToggleGroup>");
        var toggle = group.Node.GetInChildren<UIToggle>()!;
        List<bool> seen = [];
        // Records the state at the time of the call: false on the first tap, as the change
        // follows. The second tap is ignored, and the third gives true because ClickWhenIsOn lets
        // it through.
        toggle.onClick = clicked => seen.Add(clicked.IsOn);
        Tap(toggle.Node);
        Tap(toggle.Node);
        toggle.ClickWhenIsOn = true;
        Tap(toggle.Node);

        Assert.Equal([false, true], seen);
        Assert.True(toggle.IsOn);
    }
}
