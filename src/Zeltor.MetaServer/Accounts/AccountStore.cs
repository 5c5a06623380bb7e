using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.MetaServer;

/// <summary>Loads and saves accounts, each piece of work in one transaction.</summary>
internal sealed class AccountStore(Database database, AvatarUnlocks unlocks, ChestOwners chestOwners)
{
    /// <summary>How an account and what is kept beside it are written.</summary>
    public static readonly JsonSerializerOptions StateOptions = new()
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public void Add(Account account) => database.Write(() =>
    {
        database.Execute(
            "INSERT INTO accounts (uid, name, league_exp, state) VALUES ($1, $2, $3, $4)", Columns(account));
        chestOwners.Keep(account);
    });

    public T Read<T>(string uid, Func<Account, T> look) => database.Read(() => look(Load(uid)));

    public T Update<T>(string uid, Func<Account, T> change) => database.Write(() =>
    {
        var account = Load(uid);
        var chestsBefore = ChestUids(account);
        var result = change(account);
        // Almost any change can complete an avatar's goal, so no feature has to remember to ask.
        unlocks.OpenEarned(account);
        database.Execute("UPDATE accounts SET name = $2, league_exp = $3, state = $4 WHERE uid = $1", Columns(account));
        // A chest's start names the chest alone, and is told its account by this list.
        if (!chestsBefore.SequenceEqual(ChestUids(account)))
        {
            chestOwners.Keep(account);
        }

        return result;
    });

    public void Update(string uid, Action<Account> change) => Update(uid, account =>
    {
        change(account);
        return account;
    });

    private static string?[] ChestUids(Account account) => [.. account.Chests.Slots.Select(chest => chest?.Uid)];

    private static object[] Columns(Account account) =>
        [account.Uid, account.Name, account.LeagueExperience, JsonSerializer.Serialize(account, StateOptions)];

    private Account Load(string uid) =>
        database.QueryText("SELECT state FROM accounts WHERE uid = $1", uid) is { } state
            ? JsonSerializer.Deserialize<Account>(state, StateOptions)!
            : throw Refusal.Because(ResponseErrorCode.UserNotFound, "There is no such account.");
}
