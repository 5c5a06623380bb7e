namespace Zeltor.Client;

/// <summary>A request of the sign-in failed. The callback repeats it.</summary>
public sealed record MetaServerBadResponseSignal(Action Callback);

/// <summary>The platform user is linked to another account than this device's: switch to it?</summary>
public sealed record UserAuthorizationAccountConflictSignal(
    string CurrentAccountName,
    int CurrentAccountLevel,
    string LinkedAccountName,
    int LinkedAccountLevel,
    Action ConfirmChangeCallback,
    Action DenyChangeCallback);

/// <summary>This device's account is linked to another platform user: start a new account for this one?</summary>
public sealed record UserAuthorizationTryCreateNewAccountSignal(Action ConfirmCallback, Action DenyCallback);
