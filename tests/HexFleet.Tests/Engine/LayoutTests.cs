/*
 * Checks the positions and sizes that rows, columns, labels and recycled lists arrive at, mostly
 * against exact numbers. Widgets are shown on a canvas and their Bounds read, while some text
 * cases build a TextLayout directly and compare it with a second layout or with the font's own
 * widths. The expected numbers rest on a layout area 1280 wide and 720 high, and on Chinese
 * characters as wide as the font size.
 */
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;

namespace HexFleet.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_row_shares_what_is_left_and_follows_hiding_and_the_window()
    {
        var (fixedWidth, one, two) = (new Widget().Sized(180, 40), new Widget().Growing(), new Widget().Growing(2));
        Show(Ui.Row(fixedWidth, one, two).Spaced(100));
        // Of 1280, the fixed widget takes 180 and the two gaps 200; the remaining 900 is shared 1
        // to 2, as 300 and 600. The fixed widget keeps its height of 40 and is centred at (720 -
        // 40) / 2 = 340.
        Assert.Equal(
            [new(0, 340, 180, 40), new(280, 0, 300, 720), new Rect(680, 0, 600, 720)],
            [fixedWidth.Bounds, one.Bounds, two.Bounds]
        );

        one.SetActive(false);
        Viewport.PixelSize = new(1024, 768);
        // A hidden widget gives up its gap too: 1280 - 180 - 100 = 1000. The 4:3 window keeps the
        // width of 1280 and makes the layout 960 high.
        Assert.Equal(new Rect(280, 0, 1000, 960), two.Bounds);
    }

    [Fact]
    public void Text_wraps_before_punctuation_would_lead_a_line_and_a_single_line_shrinks_before_it_is_cut()
    {
        var tagged = new Label("一二<color=#FF0000>三四</color>", 20).Wrapped().WithTags();
        var punctuated = new Label("一二三四，五六七", 20).Wrapped();
        var (shrunk, cut) = (new Label("一二三四五", 20), new Label("一二三四五六七", 20));
        Show(Ui.Column(tagged, punctuated, shrunk, cut).Wide(80));
        // Four characters of 20 fit into 80. The tagged text is one line of 28, as its tags take
        // no room. The other has eight characters but needs three lines, because the comma may not
        // begin the second and pulls the character before it down.
        Assert.Equal((28, 84), (tagged.Bounds.Height, punctuated.Bounds.Height));
        // Five characters need 100 and can shrink into 80; seven need 140, which is too much.
        Assert.Equal((false, true), (shrunk.IsClipped, cut.IsClipped));
    }

    [Theory]
    [InlineData("一二三四五", 60)]
    [InlineData("一二三四五。", 60)]
    [InlineData("一二三四5", 80)]
    public void A_last_line_never_holds_a_single_chinese_character(string text, float wrappedWidth)
    {
        // Five characters would break as 4 and 1, so they break as 3 and 2 and the widest line is
        // 60. A full stop does not count as company for the last character, but a lone digit may
        // stand on the last line, which leaves the first at 80.
        var label = new Label(text, 20).Wrapped();
        Show(Ui.Row(label).Wide(80));
        Assert.Equal(wrappedWidth, label.Bounds.Width);
    }

    [Theory]
    [InlineData("一{0}二", 0xD800, false)]
    [InlineData("舰a{0}", 0xDC00, false)]
    [InlineData("一<color=#FF0000>{0}</color>二", 0xDBFF, true)]
    public void A_broken_surrogate_pair_is_laid_out_as_a_replacement(string form, int broken, bool richText)
    {
        var font = Fonts.Get(20);
        // The broken half comes as a number because a lone surrogate does not survive in an
        // attribute's string.
        var text = string.Format(form, (char)broken);
        var replaced = TextLayout.WithoutTags(string.Format(form, '\uFFFD'));
        var layout = new TextLayout(text, richText, font, float.PositiveInfinity, wraps: false);
        Assert.Equal(replaced, layout.Text);
        Assert.Equal(new TextLayout(replaced, false, font, float.PositiveInfinity, wraps: false).Size, layout.Size);
    }

    [Theory]
    [InlineData("一二三", "三二一四")]
    [InlineData("舰队 A1", "A舰1队，iW")]
    [InlineData("\U0001F600舰", "舰\U0001F600A\U0001F600")]
    public void A_text_laid_out_after_others_with_its_letters_is_as_wide_as_its_font_measures_it(
        string before,
        string text
    )
    {
        var font = Fonts.Get(17, isBold: true);
        // Laid out only for its effect on the font: the second text then meets letters that were
        // already measured, in another order.
        _ = new TextLayout(before, richText: false, font, float.PositiveInfinity, wraps: false);
        var layout = new TextLayout(text, richText: false, font, float.PositiveInfinity, wraps: false);
        Assert.Equal(MathF.Ceiling(font.GetGlyphWidths(text).Sum()), layout.Size.X);
    }

    [Fact]
    public void A_long_list_makes_few_cells_and_each_shows_its_own_item_after_scrolling_and_shrinking()
    {
        int made = 0;
        var list = new RecycledList<Label>(
            92,
            () => new Label($"{made++}"),
            (cell, index) => cell.Text = $"item {index}"
        )
        {
            TotalCount = 500,
        };
        Show(list);
        InputQueue.MovePointer(new(640, 360));
        InputQueue.TurnWheel(-25);
        Host.RunFrames(30);
        Assert.Equal(("item 24", 0), (list.CellAt(24)!.Text, list.CellAt(24)!.Bounds.Y));
        // Rows of 92 in a height of 720 show at most 9 at a time, so scrolling past two dozen
        // items must reuse cells instead of making more.
        Assert.InRange(made, 8, 9);

        // The list is still scrolled to item 24 here, so shrinking has to bring it back to the top
        // as well.
        list.TotalCount = 2;
        Assert.Equal(["item 0", "item 1"], list.VisibleCells.Select(cell => cell.Text));
    }

    [Fact]
    public void A_missing_picture_is_logged_once()
    {
        Show(new Image("sprite/nothing"));
        Host.RenderPng();
        Host.RenderPng();
        Assert.Contains("nothing", Assert.Single(Host.Errors));
    }
}
