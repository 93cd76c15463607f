namespace Wrelkin.Tests;

public sealed class ReadyNoticeTests : GameTest
{
    [Theory]
    [InlineData("Consent form", "Accept")]
    [InlineData("Play", "Play")]
    public void A_control_is_said_to_be_ready_once_and_in_the_first_frame_that_takes_its_press(string what, string name)
    {
        Launch("Boot", settings: new());
        var wasReady = new List<bool>();
        WaitUntil(() =>
        {
            var control = Scene.TryFind(name)?.Get<Control>();
            wasReady.Add(control?.IsReady == true);
            return Said(what) > 0;
        });

        Assert.True(Scene.Find(name).Get<Control>().IsReady);
        Assert.DoesNotContain(true, wasReady[..^1]);
        Wait(1);
        Assert.Equal(1, Said(what));
    }

    [Fact]
    public void The_one_tap_that_follows_the_notice_answers_the_consent_form()
    {
        Launch("Boot", settings: new());
        WaitUntil(() => Said("Consent form") > 0);

        Click("Accept");

        Assert.Equal("yes", System.Text.Encoding.UTF8.GetString(Files.Read("consent.txt")!));
    }

    private int Said(string what) => Device.Log.Count(entry => entry.Message == $"Ready: {what}");
}
