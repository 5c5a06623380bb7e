/*
 * Holds localization keys and looks a text up at each read, so no string is cached here; the
 * screen copies two of them on opening and the counter text when counting starts.
 */
namespace Zeltor.Match.View;

/// <summary>The texts of the lobby's header.</summary>
public sealed class BRLobbyScreenViewSettings : SettingsRecord
{
    public required string HeaderWaitingTextKey { get; init; }

    public required string HeaderCounterTextKey { get; init; }

    public required string PlayersReadyTextKey { get; init; }

    public string HeaderWaitingText => LocalizationDataBase.Text(HeaderWaitingTextKey);

    public string HeaderCounterText => LocalizationDataBase.Text(HeaderCounterTextKey);

    public string PlayersReadyText => LocalizationDataBase.Text(PlayersReadyTextKey);
}
