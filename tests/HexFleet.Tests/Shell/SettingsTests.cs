/*
 * Checks that client options outlive a restart, that the time comes from a web page or else from
 * the device clock, and that a grid shrinks to its cells. The option and time tests change stored
 * state through the inherited world, restart it, and then read the result. OptionsOf and
 * UseTimePage each hold that restart. The grid test stores nothing and works on widgets of its
 * own.
 */
using System.Text;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Utilities;

namespace HexFleet.Tests;

public sealed class SettingsTests : SmallWorld
{
    const string TimePage = "https://time.example/now";

    [Fact]
    public void Options_outlive_a_restart_for_their_account_and_sound_for_every_account()
    {
        LogIn("ann");
        Assert.True(ClientSetting.Current.DisplaySound);
        ClientSetting.Current.ChangeShowShipHp(false);
        ClientSetting.Current.ChangeUseModel(false);
        (ClientSetting.Current.PlayMode, ClientSetting.Current.DisplaySound) = (PlayMode.Auto, false);

        // The second value was never changed and still reads 1. Bob shows the defaults, except for
        // the sound that Ann turned off.
        Assert.Equal((0, 1, false, PlayMode.Auto, false), OptionsOf("ann"));
        Assert.Equal((1, 1, true, PlayMode.Manual, false), OptionsOf("bob"));
    }

    [Fact]
    public void Without_a_time_page_the_device_clock_serves_quietly()
    {
        Assert.Equal(Clock.Now, UIUtils.GetUrlTime());
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void The_time_page_is_read_in_the_summer_time_of_its_own_instant()
    {
        var change = (int month) => TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, month, 1);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new(2000, 1, 1),
            new(2099, 1, 1),
            TimeSpan.FromHours(1),
            change(4),
            change(10)
        );
        Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("coast", TimeSpan.FromHours(1), null, null, null, [summer]);
        var instant = new DateTimeOffset(2027, 7, 1, 22, 30, 0, TimeSpan.Zero);
        UseTimePage($"now={instant.ToUnixTimeMilliseconds()};");

        // 22:30 UTC plus one hour for the zone and one for summer, which runs from April to
        // October, gives 00:30 on the next day.
        Assert.Equal(new DateTime(2027, 7, 2, 0, 30, 0), UIUtils.GetUrlTime());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("no sign")]
    [InlineData("t=123")]
    [InlineData("t=not a number")]
    public void A_failing_time_page_is_logged_and_the_device_clock_serves(string? answer)
    {
        UseTimePage(answer);

        Assert.Equal(Clock.Now, UIUtils.GetUrlTime());
        Assert.Single(Host.Errors);
    }

    /// <summary>
    /// Across, three cells take 3 * 30 + 2 * 4 = 98 of 100, so the fourth starts a second row and
    /// the height is 2 * 18 + 4 = 40. Down, all four take 4 * 18 + 3 * 4 = 84, so one column of
    /// width 30 is enough.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, 100, 40)]
    [InlineData(Axis.Vertical, 30, 100)]
    public void A_grid_is_fitted_to_its_last_partly_filled_line(Axis fill, float width, float height)
    {
        var cells = Enumerable.Range(0, 4).Select(_ => new Widget { Width = 30, Height = 18 });
        var grid = new Grid(3, cells)
        {
            Width = 100,
            Height = 100,
            Gap = new(4),
        };

        UIUtils.UpdateGridSize(grid, SpriteAlignment.TopLeft, Vector2.Zero, fill);

        Assert.Equal((width, height), (grid.Width, grid.Height));
        // Half the lost size is taken off the position, which keeps the top left corner at (-50,
        // -50).
        Assert.Equal(new Vector2(width - 100, height - 100) / 2, grid.LocalPosition);
    }

    (int, int, bool, PlayMode, bool) OptionsOf(string account)
    {
        // Restarting before the login makes the options come from what was stored, not from the
        // running client.
        Restart();
        LogIn(account);
        var options = ClientSetting.Current;
        return (options.showShipHp, options.showShipName, options.UseModel, options.PlayMode, options.DisplaySound);
    }

    /// <summary>
    /// A null answer sets the address but leaves the page without content.
    /// </summary>
    void UseTimePage(string? answer)
    {
        WriteData("settings.json", $$"""{ "TimePageUrl": "{{TimePage}}" }""");
        if (answer is not null)
            Host.Pages[TimePage] = Encoding.UTF8.GetBytes(answer);
        Restart();
    }
}
