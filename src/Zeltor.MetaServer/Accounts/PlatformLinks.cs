namespace Zeltor.MetaServer;

/// <summary>Ties a platform's user to one account, and an account to at most one such user.</summary>
internal sealed class PlatformLinks(Database database)
{
    public string? FindAccount(PlatformUser user) => database.QueryText(
        "SELECT uid FROM platform_links WHERE service = $1 AND external_uid = $2", user.ServiceName, user.ExternalUid);

    public bool IsLinked(Account account) =>
        database.QueryNumber("SELECT count(*) FROM platform_links WHERE uid = $1", account.Uid) > 0;

    public void Link(Account account, PlatformUser user)
    {
        var linkedUid = FindAccount(user);
        if (linkedUid == account.Uid)
        {
            return;
        }

        if (linkedUid is not null || IsLinked(account))
        {
            throw Refusal.Because(ResponseErrorCode.UserAlreadyAttached, "The user or the account is linked already.");
        }

        database.Execute(
            "INSERT INTO platform_links VALUES ($1, $2, $3)", user.ServiceName, user.ExternalUid, account.Uid);
    }

    /// <summary>Whether there was a link to remove. Only the account that holds a link may free it.</summary>
    public bool Unlink(Account account, PlatformUser user)
    {
        var linkedUid = FindAccount(user);
        if (linkedUid is not null && linkedUid != account.Uid)
        {
            throw Refusal.NotAllowed("The user is linked to another account.");
        }

        return linkedUid is not null && database.Execute(
            "DELETE FROM platform_links WHERE service = $1 AND external_uid = $2 AND uid = $3",
            user.ServiceName,
            user.ExternalUid,
            account.Uid) > 0;
    }
}

/// <summary>A user of a platform's sign-in service.</summary>
internal sealed record PlatformUser(AuthorizationType Service, string ExternalUid)
{
    /// <summary>
    /// Checks what a body names. A text that names no service is read as None, so None is refused with the others.
    /// </summary>
    public static PlatformUser Of(AuthorizationType service, string externalUid) =>
        service != AuthorizationType.None && Enum.IsDefined(service)
            ? new(service, ApiRequest.CheckId("externalUid", externalUid))
            : throw Refusal.BadInput("\"serviceType\" names no sign-in service.");

    public string ServiceName => WireText.Of(Service);
}
