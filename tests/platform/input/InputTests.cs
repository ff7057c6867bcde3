/*
 * Reports a key and a touch going down and up before any step, then checks that successive steps
 * show the press, the release and then nothing.
 */
namespace Vembleton.Tests;

public class InputTests
{
    [Fact]
    public void A_tap_inside_one_frame_is_delivered_over_two() => Isolated.Run(() =>
    {
        // Both reports arrive before the first step, so the release has to wait for the second or
        // the tap would be lost.
        foreach (var down in new[] { true, false })
        {
            Input.Keyboard.Report(Key.Up, down);
            Input.ReportTouch(3, Vector2.One, down);
        }

        HeadlessHost.Step();
        Assert.Equal((true, false, TouchPhase.Began), (Input.WasPressed(Key.Up), Input.WasReleased(Key.Up), Input.Touches[0].Phase));
        HeadlessHost.Step();
        Assert.Equal((false, true, TouchPhase.Ended), (Input.WasPressed(Key.Up), Input.WasReleased(Key.Up), Input.Touches[0].Phase));
        HeadlessHost.Step();
        Assert.True(Input.Touches.IsEmpty && !Input.WasReleased(Key.Up));
    });
}
