using HexFleet.Dev;

namespace HexFleet.Tests;

public sealed class CampaignBandsTests
{
    /// <summary>The summary of a campaign that held every band, as the campaign prints it.</summary>
    static readonly string[] Held =
    [
        "scripts=383/383 repeats=292 first_try_lost_by_chapter=0,0,3,5,6,4,4,3",
        "completed=8-7 battles=685 chapter_battles=383 drills=302 lost=37 first_try_loss_rate=7.0 damage_rise=6.84 "
            + "closing_damage=35.5 cover_max=3.40 waits=277 days=51 errors=0",
    ];

    [Fact]
    public void A_campaign_within_every_band_holds_them()
    {
        var figures = CampaignBands.Figures(Held);

        Assert.Empty(CampaignBands.Broken(figures));
        Assert.Equal("bands=held", CampaignBands.Verdict(figures));
    }

    [Theory]
    [InlineData("first_try_loss_rate=4.8", "first_try_loss_rate 4.8 under 5")]
    [InlineData("first_try_loss_rate=20.5", "first_try_loss_rate 20.5 over 20")]
    [InlineData("first_try_lost_by_chapter=0,1,3,5,6,4,4,3", "1 first-try losses in chapters 1 to 2")]
    [InlineData("damage_rise=2.9", "damage_rise 2.9 under 3")]
    [InlineData("closing_damage=34.9", "closing_damage 34.9 under 35")]
    [InlineData("cover_max=4.01", "cover_max 4.01 over 4")]
    [InlineData("waits=2", "waits 2 under 3")]
    [InlineData("days=91", "days 91 over 90")]
    [InlineData("repeats=343", "repeats 343 not under 342 new battles")]
    [InlineData("errors=2", "errors 2")]
    [InlineData("scripts=300/383", "scripts 300/383")]
    public void Each_band_that_a_figure_breaks_is_named_with_the_figure(string figure, string broken)
    {
        // A later word of the same key stands for the figure, as a campaign that prints it again means.
        var figures = CampaignBands.Figures([.. Held, figure]);

        Assert.Equal([broken], CampaignBands.Broken(figures));
        Assert.Equal($"bands=broken: {broken}", CampaignBands.Verdict(figures));
    }

    [Fact]
    public void A_campaign_that_stopped_before_its_summary_breaks_the_bands()
    {
        // A campaign killed or crashed before its summary prints no figures: it is not taken to have held them.
        var broken = CampaignBands.Broken(CampaignBands.Figures(["error: stuck: 5226 is not won in 24 tries."]));

        Assert.Contains("first_try_loss_rate missing", broken);
        Assert.Contains("cover_max missing", broken);
        Assert.Contains("errors missing", broken);
    }
}
