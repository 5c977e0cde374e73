/*
 * Sends taps, drags, wheel turns and keys to widgets in a test app and checks which control
 * answers. A test shows its widgets, sends the input, lets frames pass where movement has to
 * settle, and then reads clicks. The buttons made by Counting write their names there, so a drag
 * wrongly taken for a click leaves a trace. xUnit makes a new instance for each case, so app and
 * clicks start afresh.
 */
namespace Quorvel.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Centre;

    /// <summary>
    /// Changes made to the group once it is on the screen, looked up by the name in the InlineData
    /// rows. A CutOut's size is that of its hole: with the hole at the centre the tap passes
    /// through, and with the hole moved by 300 the same tap meets the blocking sheet.
    /// </summary>
    static readonly Dictionary<string, Action<Widget>> Changes = new()
    {
        ["nothing"] = _ => { },
        ["decorated"] = group => group.Add(new Box(Color.Red)),
        ["seen through a hole"] = group => group.Add(new CutOut(Color.Black).Sized(50).Blocking()),
        ["over a lower canvas"] = _ => Scenes.Root.Add(new Canvas(sortOrder: -1).Blocking()),
        ["beside the hole"] = group => group.Add(new CutOut(Color.Black).Sized(50).At(300, 0).Blocking()),
        ["under a higher canvas"] = _ => Scenes.PersistentRoot.Add(new Canvas(sortOrder: 1).Blocking()),
        ["not interactable"] = group => group.Interactable = false,
        ["invisible"] = group => group.Visible = false,
        ["scaled to nothing"] = group => group.Scaled(0),
        ["clipped away"] = group => group.Sized(10).Left().Clipping().Children[0].Position = new(Middle, 0),
    };

    readonly TestApp app = new();
    readonly List<string> clicks = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("decorated", true)]
    [InlineData("seen through a hole", true)]
    [InlineData("over a lower canvas", true)]
    [InlineData("beside the hole", false)]
    [InlineData("under a higher canvas", false)]
    [InlineData("not interactable", false)]
    [InlineData("invisible", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("clipped away", false)]
    public void ATapAndTheQueryAgreeOnWhatCanBeReached(string change, bool isReached)
    {
        var group = new Widget { Counting("Play").Sized(200) };
        app.Show(group);
        Changes[change](group);

        // One expected value serves both checks, so the query cannot report a button that a tap at
        // its place would miss, nor the reverse.
        Assert.Equal(isReached, Ui.Current.FindControl("Play") != null);
        app.Tap(Middle);
        Assert.Equal(isReached ? 1 : 0, clicks.Count);
    }

    [Fact]
    public void APressThatLeavesTheButtonIsNoClick()
    {
        app.Show(Counting("Play").Sized(200));
        // The button reaches 100 from the centre, so a release 300 away falls outside it.
        app.Drag(Middle, Middle + new Vector2(300, 0), frames: 5);
        Assert.Empty(clicks);
    }

    [Fact]
    public void ADragGoesToTheListOrThePagesByItsDirectionAndClicksNothing()
    {
        var list = List();
        var pages = new PageView("Pages", list, new Widget(), new Widget());
        var events = new List<string>();
        pages.PageChanged += page => events.Add($"to {page}");
        pages.Settled += page => events.Add($"on {page}");
        app.Show(pages);

        app.Drag(Middle, Middle + new Vector2(30, 400), frames: 30);
        app.Seconds(3);
        // The pointer moves 400 upwards, yet at least 450 is expected, because the list glides on
        // after the release.
        Assert.InRange(list.Offset, 450, 700);

        // Speed decides here: the slow drag of 300 falls back to page 0, while the quick one of
        // 150 turns to page 1.
        app.Drag(Middle, Middle - new Vector2(300, 0), frames: 120);
        app.Seconds(1);
        app.Drag(Middle, Middle - new Vector2(150, 20), frames: 5);
        app.Seconds(1);
        Assert.Equal(["on 0", "to 1", "on 1"], events);
        Assert.Equal(Screen.Width, pages.Offset);
        Assert.Empty(clicks);
    }

    [Fact]
    public void TheWheelScrollsWithinTheEndsAndASearchScrollsOnlyWhatAPersonCould()
    {
        var list = List();
        app.Show(list);
        app.App.Input.Move(Middle);
        app.App.Input.Wheel(-1000);
        app.Seconds(2);
        Assert.Equal(list.MaxOffset, list.Offset);

        // Row3 has been scrolled out of view by now. The query can bring it back through a list
        // that takes input, so with the list disabled it gives null.
        list.Enabled = false;
        Assert.Null(Ui.Current.FindControl("Row3"));
        list.Enabled = true;
        app.Tap(Ui.Current.FindControl("Row3")!.Value.Point);
        Assert.Equal(["Row3"], clicks);
    }

    [Fact]
    public void AFieldTakesWholeCharactersUpToItsLimitAndTheBackKeyBeforeAnyButton()
    {
        var field = new TextField("Name", new(40, Color.White)) { MaxLength = 5 }.Sized(400, 100);
        field.Submitted += text => clicks.Add($"submit {text}");
        field.EditEnded += text => clicks.Add($"end {text}");
        app.Show(
            Counting("Under").Set(it => it.AnswersBackKey = true),
            Counting("Back").Set(it => it.AnswersBackKey = true),
            field);

        app.Type("ignored");
        app.Tap(Middle);
        // The tab is dropped and Backspace removes both chars of the emoji at once, which leaves
        // Яb. Of cdefg there is then room for cde.
        app.Type("Яb\t😀", Key.Backspace);
        app.Type("cdefg", Key.Enter);
        app.Tap(Middle);
        // The first Escape ends the edit, and the second reaches Back, the later of the two
        // buttons that answer it.
        app.Type("", Key.Escape, Key.Escape);
        Assert.Equal(["submit Яbcde", "end Яbcde", "end Яbcde", "Back"], clicks);
    }

    [Fact]
    public void ASliderKeepsItsDragInsidePagesAndItsValueInRange()
    {
        var slider = new Slider("Speed", 1, 3).Sized(400, 100);
        var pages = new PageView("Pages", new Widget { slider }, new Widget());
        app.Show(pages);

        // A point 100 right of the centre is 300 along a track of 400, so the value is 1 + 0.75 *
        // 2 = 2.5.
        app.Tap(Middle + new Vector2(100, 0));
        Assert.Equal(2.5f, slider.Value);
        app.Drag(Middle, Middle - new Vector2(900, 0), frames: 5);
        Assert.Equal((1, 0), (slider.Value, pages.Page));
    }

    Button Counting(string name) => new(name, () => clicks.Add(name));

    ScrollView List() =>
        new("List", new Column { Enumerable.Range(0, 50).Select(row => Counting($"Row{row}").Tall(200)) });
}
