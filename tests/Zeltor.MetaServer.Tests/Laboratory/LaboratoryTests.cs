/*
 * Checks that an ability upgrade costs a point and a price in one currency, and that a refused one
 * costs nothing. Both tests arrange the player's balance on the server, call Upgrade and compare
 * what is left.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class LaboratoryTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestPlayer _player;

    public LaboratoryTests() => _player = _server.Client.NewPlayer();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Materia is tried first: 100 goes to 0 and the 8 catalyst stay. With 99 materia the catalyst
    /// pays instead, and 99 with 7 is refused, as the two are not combined.
    /// </summary>
    [Theory]
    [InlineData(100, 8, 0, 8, null)]
    [InlineData(99, 8, 99, 0, null)]
    [InlineData(99, 7, 99, 7, "no.amount.of.money")]
    public void An_upgrade_is_paid_in_one_currency_or_not_at_all(
        int materia, int catalyst, int materiaLeft, int catalystLeft, string? refusal)
    {
        _server.Host.Arrange(_player.Uid).SetBalance(materia, catalyst);

        Assert.Equal(refusal, Upgrade().RefusalCode);

        var account = _player.Account;
        Assert.Equal((materiaLeft, catalystLeft), (account.Materia, account.Catalyst));
        Assert.Equal(refusal is null ? 0 : 1, account.AbilityUpgradePoints);
    }

    [Fact]
    public void Upgrades_take_a_point_each_and_raise_only_open_abilities_up_to_their_top()
    {
        var curves = _server.Client.Get<AbilityLevelsParameters[]>(GetAbilitiesLevelsParameters);
        // An ability whose upgrades do not start at level 1 is expected to stay at 1.
        var top = curves.ToDictionary(curve => curve.Id, curve => curve.StartUpgradeLevel == 1 ? curve.MaxLevel : 1);
        _server.Host.Arrange(_player.Uid).SetBalance(1_000_000, 0);
        Upgrade().AssertOk();
        Assert.Equal("too.early", Upgrade().RefusalCode);

        _server.Host.Arrange(_player.Uid).SetUpgradePoints(100);
        // Refusals are expected once the tops are reached, and they must keep their points: 30
        // successes would leave 70.
        var upgrades = Enumerable.Range(0, 100).Count(_ => Upgrade().RefusalCode is null);

        var levels = _server.Client.Get<UserAbilitiesLevelsParametersResponse>(
            _player.At(GetUserAbilitiesLevelsParameters));
        Assert.Equal(top, levels.AbilitiesLevelsParameters);
        Assert.Equal(100 - upgrades, levels.AbilityUpgradePoints);
    }

    private Answer Upgrade() => _server.Client.Post(_player.At(UpgradeUserAbilityLevelParameters));
}
