/*
 * Checks that stored preferences survive a foreign culture, unreadable text and a full wipe.
 */
using System.Globalization;
using Zeltor.Client;

namespace Zeltor.Game.Tests.Client;

public sealed class PreferencesTests : ClientTest
{
    [Fact]
    public void The_next_rating_moment_comes_back_in_any_culture_and_an_unreadable_one_counts_as_missing()
    {
        var moment = new DateTime(2031, 2, 3, 16, 5, 6);
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // This culture prints the moment as 03.02.2031 16.05.06, which a month-first reading
            // can't turn back into 3 February, so the stored form must not depend on the culture.
            CultureInfo.CurrentCulture = DayFirst();
            GamePrefs.SetNextTimeRateUsShow(moment);
        }
        finally
        {
            // Restored even if saving throws, and before the value is read back under the usual
            // culture.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(moment, GamePrefs.NextTimeRateUsShow);

        GamePrefs.SetString(PrefsConstants.NextTimeRateUsShow, "soon");
        Assert.Equal(DateTime.MinValue, GamePrefs.NextTimeRateUsShow);
    }

    [Fact]
    public void An_avatar_chosen_after_the_wipe_for_a_new_account_is_there_at_the_next_start()
    {
        var player = new SavedPlayerData();
        player.SetAvatarId("old");

        // The player object outlives the wipe, so it must neither return the old avatar nor skip
        // storing the new one.
        GamePrefs.DeleteAll();
        Assert.Equal("", player.AvatarId);
        player.SetAvatarId("new");

        Assert.Equal("new", new SavedPlayerData().AvatarId);
    }

    // The game runs with invariant globalisation, so a player's culture can only be imitated.
    private static CultureInfo DayFirst()
    {
        // The invariant culture is read-only; its clone can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        culture.DateTimeFormat.LongTimePattern = "HH.mm.ss";
        return culture;
    }
}
