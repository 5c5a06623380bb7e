/*
 * Holds the recipes for the interface and for rewards in two separate lists. The recipes stay
 * unrun until Effect.Render calls them. Longer phrases are put together from a run of notes and
 * further layers whose start times follow from that run. The three reward reveals go through
 * RewardAppears and differ only in their notes.
 */
using Zeltor.SoundGenerator.Synthesis;
using static Zeltor.SoundGenerator.Synthesis.Instruments;

namespace Zeltor.SoundGenerator.Effects;

/// <summary>Buttons, chests and rewards. The greater the reward, the longer its phrase.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// The entry called None is 0.05 seconds of zeros. Render returns it as it is once it sees a
    /// peak of zero, because scaling would divide by that peak.
    /// </summary>
    public static IReadOnlyList<Effect> Interface { get; } =
    [
        new("MenuClick", _ => Bubble(620, 0.06).Add(Mallet(1047, 0.012), 0.3)) { Tail = 0.15 },
        new("BusySlot", _ => Run("E4 C4", 0.1, hertz => Mallet(hertz, 0.035))) { Tail = 0.2 },
        new("None", _ => Signal.Of(0.05, _ => 0)),
        new("LootBoxOpenClick", _ => Mallet(392, 0.025).Add(Bubble(700), at: 0.06).Add(Chime(1568, 0.08), 0.3, 0.1))
        {
            // Half the default reverberation, for a click whose last layer enters after just 0.1
            // seconds.
            Tail = 0.3,
        },
    ];

    /// <summary>
    /// A layer that answers a run starts where the run's next note would fall. In LeagueUp three
    /// notes 0.14 seconds apart put the chord and the thump at 0.42; in GetDailyQuestReward two
    /// notes 0.08 apart put the chime at 0.16. In LootBoxOpen the burst comes at 0.4, just before
    /// the 0.45-second whoosh ends. Adding a note or changing a spacing means moving the layers
    /// that follow.
    /// </summary>
    public static IReadOnlyList<Effect> Rewards { get; } =
    [
        new("LootBoxOpen", random => Whoosh(random, 250, 2200, 0.45, crest: 0.85)
            .Add(Fizz(random, 9, 0.35, 300, 900), 0.4)
            .Add(Thump(150), 1, 0.4)
            .Add(Run("C5 G5 C6 E6 G6", 0.035, hertz => Chime(hertz, 0.35)), 0.45, 0.4)
            .Add(Swell("C4 G4 E5", 0.1, 0.9), 0.25, 0.4)) { Tail = 1.3 },
        new("LootBoxRewardAppeared1", _ => RewardAppears("C5 G5")),
        new("LootBoxRewardAppeared2", _ => RewardAppears("D5 A5")),
        new("LootBoxRewardAppeared3", _ => RewardAppears("G5 C6")),
        new("LevelUp", random => Run("C5 E5 G5 C6 G5 C6", 0.085, Mallet)
            .Add(Run("C6 E6", 0.02, hertz => Chime(hertz, 0.4)), 0.6, 0.52)
            .Add(Swell("C4 G4 E5", 0.2, 0.9), 0.3, 0.35)
            .Add(Fizz(random, 10, 0.6, 900, 2200), 0.15, 0.5)) { Tail = 1.2 },
        new("LeagueUp", _ => Run("G4 C5 E5", 0.14, hertz => Pluck(hertz, 0.13, 4))
            .Add(Run("C5 E5 G5", 0, hertz => Pluck(hertz, 0.8, 4).Fade(0.001, 0.6)), 0.6, 0.42)
            .Add(Thump(130), 0.7, 0.42)
            .Add(Run("C6 E6 G6", 0.08, Chime), 0.3, 0.6)) { Tail = 1.3 },
        new("LeagueDown", _ => Run("E5 C5 A4", 0.19, hertz => Mallet(hertz, 0.18))
            .Add(Swell("A3 E4", 0.2, 0.6), 0.25, 0.3)) { Tail = 1 },
        new("GetDailyReward", random => Run("G5 A5 C6 E6", 0.075, Chime).Add(Fizz(random, 8, 0.4, 500, 1400), 0.35))
        {
            Tail = 1,
        },
        new("GetAchievement", _ => Run("F4 A4 C5", 0.012, Mallet)
            .Add(Run("G4 C5 E5 C6", 0.012, hertz => Chime(hertz, 0.38)), 0.9, 0.2)) { Tail = 1.2 },
        new("GetDailyQuestReward", _ => Run("E5 G5", 0.08, Mallet).Add(Chime(1175, 0.25), 0.9, 0.16)) { Tail = 0.9 },
        new("CellPurchase", random => Run("A6 E6 G6 E6", 0.04, hertz => Chime(hertz, 0.05)).Scale(0.5)
            .Add(Bubble(330, 0.16), 1, 0.18)
            .Add(Run("C5 G5 E6", 0.03, Chime), 0.5, 0.28)
            .Add(Fizz(random, 5, 0.3, 700, 1200), 0.2, 0.3)) { Tail = 0.9 },
        new("CellLevelUp", _ => Glide(220, 784, 0.32, wobbleHertz: 16, wobble: 0.04).Scale(0.6)
            .Add(Run("G5 C6 E6", 0.06, Chime), 0.7, 0.26)) { Tail = 1 },
        new("LabAbilityLevelUp", random => Fizz(random, 16, 0.45, 280, 1300).Scale(0.7)
            .Add(Run("A5 D6", 0.09, hertz => Chime(hertz, 0.3)), 0.7, 0.42)) { Tail = 1 },
        new("LabAbilityClick", _ => Chime(1319, 0.035).Add(Bubble(440, 0.05), 0.5)) { Tail = 0.2 },
    ];

    /// <summary>
    /// A soft pop, then two chimes 0.06 seconds apart that begin 0.02 after it. It builds new
    /// signals on every call, which matters because Add changes the signal it is called on.
    /// </summary>
    private static Signal RewardAppears(string notes) =>
        Bubble(380).Add(Run(notes, 0.06, hertz => Chime(hertz, 0.13)), 0.8, 0.02);
}
