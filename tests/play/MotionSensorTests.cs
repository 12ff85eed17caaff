/*
 * Checks that arrow and shake keys stand in for tilting and shaking the device. The sensors turn
 * keys into gravity and shake events, and each test notes what they report.
 */
namespace Tessaly.Tests;

public sealed class MotionSensorTests : SmallScene
{
    public MotionSensorTests()
    {
        Put("sensors", default, new gyro_rigidbody2d(), new ShakeDetect { shake_event = Says("shake") });
        Host.Step();
    }

    [Theory]
    [InlineData(Key.Left, "left")]
    [InlineData(Key.Right, "right")]
    [InlineData(Key.Up, "over")]
    [InlineData(Key.Shake, "shake")]
    public void A_key_reads_as_its_own_motion_and_no_other_there_and_back(Key key, string reading)
    {
        // The key is held for 240 frames and released for 120, so a false reading on the way back
        // is caught as well. Distinct folds the many repeats of one reading.
        for (var frame = 0; frame < 360; frame++)
        {
            Controls.SetKey(key, down: frame < 240);
            Host.Step();
            var gravity = Stage.Physics.Gravity;
            if (Math.Abs(gravity.X) > 0.9f) Heard.Add(gravity.X < 0 ? "left" : "right");
            if (gravity.Y > 0.9f) Heard.Add("over");
        }
        Assert.Equal([reading], Heard.Distinct());
        AssertNear(new(0, -1), Stage.Physics.Gravity);
    }

    [Fact]
    public void Hammering_the_key_goes_on_shaking_with_a_rest_after_each()
    {
        for (var press = 0; press < 50; press++) Hold(Key.Shake, 0.2f);
        // Ten seconds of holding give 12 or 13 shakes, one every 0.8 s or so, not one for each of
        // the 50 presses.
        Assert.InRange(Heard.Count, 12, 13);
    }
}
