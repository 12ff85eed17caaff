namespace Tessaly.Tests;

public sealed class Case18Tests
{
    [Fact]
    public void TheLockerCatStaysOutWhileTheDrumstickIsThereOrOnceItIsFound()
    {
        using var player = Player.InCase(18);
        Vector2 At(string name) => player.Stage.Camera.ToWindow(player.Visible(name)!.Place);
        bool OutAfterDragTo(string place)
        {
            player.Drag(At("drumstick"), At(place));
            player.Wait(1);
            return player.Visible("locker-cat") is not null;
        }

        player.Wait(0.5f);
        Assert.True(OutAfterDragTo("plate"));
        Assert.False(OutAfterDragTo("bucket"));
        Assert.True(OutAfterDragTo("locker-eyes"));
        player.Click(At("locker-cat"));
        Assert.True(OutAfterDragTo("bucket"));
    }
}
