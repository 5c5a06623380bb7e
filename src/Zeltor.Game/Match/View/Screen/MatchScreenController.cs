using Zeltor.Match.Hosting;

namespace Zeltor.Match.View;

/// <summary>Wires the match screen to the local player for as long as it shows.</summary>
public sealed class MatchScreenController : UIMainScreenController<MatchScreen>
{
    [Inject] private readonly PlayersContainer _playersContainer = null!;
    [Inject] private readonly UISettings _uiSettings = null!;

    private IButtonHandlerClient _buttonHandlerClient = null!;

    protected override void OnShowBegin() =>
        _buttonHandlerClient = new ButtonHandlerClient(_playersContainer.GetLocalPlayer()!, _uiSettings);

    protected override void OnShowed() => Screen.OnSplitClick += _buttonHandlerClient.SaySplitButtonPressed;

    protected override void OnHideBegin() => Screen.OnSplitClick -= _buttonHandlerClient.SaySplitButtonPressed;
}
