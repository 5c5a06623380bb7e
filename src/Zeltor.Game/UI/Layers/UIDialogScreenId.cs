/*
 * Keys by which the dialog layer finds a screen's config and its place in the stack, where opening
 * a key twice adds no second entry. The numbers are written out, so reordering members does not
 * change them.
 */
namespace Zeltor.UI;

/// <summary>The questions and notices that open over everything but the busy screen.</summary>
public enum UIDialogScreenId
{
    ExitGame = 0,
    NoInternetConnection = 1,
    GameNotFound = 2,
    Disconnection = 3,
    MetaServerError = 4,
    MustUpdateVersion = 5,
    CouldUpdateVersion = 6,
    UserAuthorizationConflict = 7,
    RateUs = 8,
    ChangeNickname = 9,
    Maintenance = 10,
    NoInternetConnectionOk = 11,
    BuyByCatalyst = 12,
    MetaServerErrorTwoButtonsToMainMenu = 13,
    UserAuthorizationTryCreateNewAccount = 14,
    GameEventLobbyUpdateLives = 15,
    GameEventEnded = 16,
    EnterMatchWithFullChestInventory = 17,
    ExitInstantOffer = 18,
    Gdpr = 19,
}
