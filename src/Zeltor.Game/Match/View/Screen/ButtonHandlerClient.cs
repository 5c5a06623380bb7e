
namespace Zeltor.Match.View;

/// <summary>Tells the host what the player pressed.</summary>
public interface IButtonHandlerClient
{
    void SaySplitButtonPressed();
}

/// <summary>Drops a press that follows another too closely.</summary>
public sealed class ButtonHandlerClient(ZeltorPlayer localPlayer, UISettings uiSettings) : IButtonHandlerClient
{
    private float _splitButtonClickedTime;

    public void SaySplitButtonPressed()
    {
        var now = localPlayer.Clock.Time;
        if (now >= _splitButtonClickedTime)
        {
            _splitButtonClickedTime = now + uiSettings.ButtonClickDelay;
            var request = OnClientPressedSplitButton.Create();
            request.PlayerId = localPlayer.UserData.Id;
            request.Send();
        }
    }
}
