/*
 * Carries the top four places and the player count from the host as one flat event. Each place is
 * spread over three properties, a name, a score and an id, so a sender has to fill all three for
 * each place, the empty ones included. The static fields declare the properties on Meta, and the
 * accessors go through those fields.
 */
namespace Zeltor.Net;

/// <summary>The four leading players. An empty place has no name and the id -1.</summary>
public sealed class LeaderboardUpdateEvent() : GlobalEvent<LeaderboardUpdateEvent>(Meta)
{
    /// <summary>
    /// Stays above the property fields, whose initializers call it in textual order.
    /// </summary>
    public static readonly EventLayout Meta = new(12, EventSender.Host);

    /// <summary>
    /// Shared by the four scores, so it has to be initialized before them. The numbers agree with
    /// pack as steps per unit: 13107 * 10 = 131070, just under 131071, the largest value of 17
    /// bits.
    /// </summary>
    private static readonly FloatRange _score = new(0, 13107, bits: 17, pack: 10);

    private static readonly TextProperty _firstName = Meta.Text(nameof(FirstName));
    private static readonly TextProperty _secondName = Meta.Text(nameof(SecondName));
    private static readonly TextProperty _thirdName = Meta.Text(nameof(ThirdName));
    private static readonly TextProperty _fourthName = Meta.Text(nameof(FourthName));
    private static readonly FloatProperty _firstScore = Meta.Float(nameof(FirstScore), _score);
    private static readonly FloatProperty _secondScore = Meta.Float(nameof(SecondScore), _score);
    private static readonly FloatProperty _thirdScore = Meta.Float(nameof(ThirdScore), _score);
    private static readonly FloatProperty _fourthScore = Meta.Float(nameof(FourthScore), _score);
    /// <summary>
    /// The shift matches the -1 of an empty place: -1 + 1 = 0, so six unsigned bits, 0 to 63, would
    /// cover the ids -1 to 62.
    /// </summary>
    private static readonly IntProperty _firstId = Meta.Int(nameof(FirstId), bits: 6, shift: 1);
    private static readonly IntProperty _secondId = Meta.Int(nameof(SecondId), bits: 6, shift: 1);
    private static readonly IntProperty _thirdId = Meta.Int(nameof(ThirdId), bits: 6, shift: 1);
    private static readonly IntProperty _fourthId = Meta.Int(nameof(FourthId), bits: 6, shift: 1);
    /// <summary>
    /// A count is not negative, so it has no shift; six bits hold 0 to 63.
    /// </summary>
    private static readonly IntProperty _totalPlayersCount = Meta.Int(nameof(TotalPlayersCount), bits: 6);

    public string FirstName { get => Get(_firstName); set => Set(_firstName, value); }

    public string SecondName { get => Get(_secondName); set => Set(_secondName, value); }

    public string ThirdName { get => Get(_thirdName); set => Set(_thirdName, value); }

    public string FourthName { get => Get(_fourthName); set => Set(_fourthName, value); }

    public float FirstScore { get => Get(_firstScore); set => Set(_firstScore, value); }

    public float SecondScore { get => Get(_secondScore); set => Set(_secondScore, value); }

    public float ThirdScore { get => Get(_thirdScore); set => Set(_thirdScore, value); }

    public float FourthScore { get => Get(_fourthScore); set => Set(_fourthScore, value); }

    public int FirstId { get => Get(_firstId); set => Set(_firstId, value); }

    public int SecondId { get => Get(_secondId); set => Set(_secondId, value); }

    public int ThirdId { get => Get(_thirdId); set => Set(_thirdId, value); }

    public int FourthId { get => Get(_fourthId); set => Set(_fourthId, value); }

    public int TotalPlayersCount { get => Get(_totalPlayersCount); set => Set(_totalPlayersCount, value); }

    /// <summary>
    /// The placeholders follow the order in which the properties are declared above, so a property
    /// inserted there calls for renumbering here.
    /// </summary>
    public override string ToString() =>
        Format("[LeaderboardUpdateEvent FirstName={0} SecondName={1} ThirdName={2} FourthName={3} FirstScore={4} SecondScore={5} ThirdScore={6} FourthScore={7} FirstId={8} SecondId={9} ThirdId={10} FourthId={11} TotalPlayersCount={12}]");
}
