/*
 * Checks the cash store's timed gift and the link that the cross promotion opens. The gift test
 * carries one record through a relaunch, so the cooldown has to come from what was stored.
 */
namespace Tessaly.Tests;

public sealed class StoreTests
{
    [Fact]
    public void A_gift_is_given_once_and_cools_down_for_three_minutes_across_a_relaunch()
    {
        using var first = Player.Launch(Records.Before(1));
        first.Main.showCashPanel();
        first.Step(2);
        first.Press("take-coins");
        // A second click straight after the first must pay nothing. One gift is worth 500 coins,
        // as the later rise from 1200 to 1700 shows.
        first.ClickOn("take-coins");
        first.Wait(0.6f);
        Assert.Equal((1200, 2), (first.Written.coin, first.Written.hint));
        Assert.Equal([null, "2 : 59"], Gifts(first).Select(gift => gift.Countdown));
        Assert.True(Gifts(first)[1].Granted.Active);

        first.Press("store-close");
        first.Main.showCashPanel();
        Assert.False(Gifts(first)[1].Granted.Active);

        using var player = first.Relaunch();
        player.Main.showCashPanel();
        // Of the 180 seconds, 170 leave a countdown below one minute, and the next 10 use up the
        // rest.
        player.Wait(170);
        Assert.StartsWith("0 : ", Gifts(player)[1].Countdown);
        player.Wait(10);
        player.Press("take-coins");
        Assert.Equal(1700, player.Written.coin);
    }

    [Fact]
    public void The_pre_registration_link_carries_one_escaped_referrer()
    {
        using var host = new HeadlessHost();
        var first = host.Stage.Root.Add(new Node()).Add(new CrossPromotion());
        var second = host.Stage.Root.Add(new Node()).Add(new CrossPromotion());
        // Only one promotion stays on a stage: the later one destroys its own node.
        Assert.True(second.Node.Destroyed);
        first.OpenPreRegistration("option_panel_banner");
        // The inner = and & must arrive as %3D and %26, or the store would read the campaign
        // fields as separate parameters of the link.
        Assert.EndsWith(
            "/store/apps/details?id=example.vornel&referrer=utm_source%3Dexample.tessaly%26utm_medium%3Din_app_banner"
            + "%26utm_campaign%3Dpre_reg%26utm_content%3Doption_panel_banner",
            Assert.Single(host.Opened));
    }

    static GiftSlot[] Gifts(Player player) => player.Main._adM._cashStoreM.ads_group_tr;
}
