/*
 * Builds one shared sprite per interface icon when the class is first used and remembers which of
 * them are white. Both factories make the sprite from a name under "icons/", but only White also
 * enters it in a private set, and IsWhite looks icons up there. A caller can thus ask whether an
 * icon may be tinted without keeping a list of its own. The set is filled only while the static
 * fields initialise, and nothing here changes it afterwards.
 */
namespace Zeltor.Content;

/// <summary>The interface's icons. The white ones are meant to be tinted; the others have their own colours.</summary>
public static class Icons
{
    /// <summary>
    /// Must stay above the icon fields. Static initialisers run in textual order, and each White
    /// call adds to this set; declared lower down, it would still be null at the first icon and the
    /// whole class would fail to initialise.
    /// </summary>
    private static readonly HashSet<Sprite> WhiteOnes = [];

    public static readonly Sprite Account = White("account");
    public static readonly Sprite ArrowDown = White("arrow_down");
    public static readonly Sprite ArrowLeft = White("arrow_left");
    public static readonly Sprite ArrowRight = White("arrow_right");
    /// <summary>
    /// Controls.Filter puts this on sort orders that have a direction and hands the image to the
    /// filter button; one without a direction gets no icon and a null image.
    /// </summary>
    public static readonly Sprite ArrowUp = White("arrow_up");
    public static readonly Sprite Back = White("back");
    /// <summary>
    /// The picture a new toggle's knob starts with, tinted with Theme.Ink. Controls.Toggle hands
    /// the image out, so the owner can replace it when the state changes.
    /// </summary>
    public static readonly Sprite Check = White("check");
    public static readonly Sprite Clock = White("clock");
    public static readonly Sprite Close = White("close");
    public static readonly Sprite Copy = White("copy");
    public static readonly Sprite Dot = White("dot");
    public static readonly Sprite Edit = White("edit");
    public static readonly Sprite Exit = White("exit");
    public static readonly Sprite Gear = White("gear");
    public static readonly Sprite Home = White("home");
    public static readonly Sprite Info = White("info");
    public static readonly Sprite Keyboard = White("keyboard");
    public static readonly Sprite Language = White("language");
    public static readonly Sprite Link = White("link");
    public static readonly Sprite Lock = White("lock");
    public static readonly Sprite Mail = White("mail");
    public static readonly Sprite Minus = White("minus");
    public static readonly Sprite Mouse = White("mouse");
    public static readonly Sprite Music = White("music");
    public static readonly Sprite MusicOff = White("music_off");
    public static readonly Sprite Offline = White("offline");
    public static readonly Sprite Ping = White("ping");
    public static readonly Sprite Play = White("play");
    public static readonly Sprite Plus = White("plus");
    public static readonly Sprite Privacy = White("privacy");
    public static readonly Sprite Question = White("question");
    public static readonly Sprite Refresh = White("refresh");
    public static readonly Sprite Sound = White("sound");
    public static readonly Sprite SoundOff = White("sound_off");
    public static readonly Sprite Spinner = White("spinner");
    public static readonly Sprite Split = White("split");
    public static readonly Sprite StickFixed = White("stick_fixed");
    public static readonly Sprite StickFloating = White("stick_floating");
    public static readonly Sprite Swap = White("swap");
    public static readonly Sprite Unlock = White("unlock");
    public static readonly Sprite Vibration = White("vibration");
    public static readonly Sprite VibrationOff = White("vibration_off");
    public static readonly Sprite Wifi = White("wifi");

    /// <summary>
    /// From here on the icons are made by Colored alone and stay out of the set, so IsWhite answers
    /// false for them. To make one tintable, switch its initialiser to White; moving the line
    /// changes nothing.
    /// </summary>
    public static readonly Sprite Achievements = Colored("achievements");
    public static readonly Sprite Attack = Colored("attack");
    public static readonly Sprite Booster = Colored("booster");
    public static readonly Sprite Bush = Colored("bush");
    public static readonly Sprite Calendar = Colored("calendar");
    public static readonly Sprite Catalyst = Colored("catalyst");
    public static readonly Sprite Cells = Colored("cells");
    public static readonly Sprite Chest = Colored("chest");
    public static readonly Sprite ClassGeneActivated = Colored("class_gene_activated");
    public static readonly Sprite ClassGeneModified = Colored("class_gene_modified");
    public static readonly Sprite ClassImmunogenic = Colored("class_immunogenic");
    public static readonly Sprite ClassImproved = Colored("class_improved");
    public static readonly Sprite ClassProtozoa = Colored("class_protozoa");
    public static readonly Sprite Crown = Colored("crown");
    public static readonly Sprite Drop = Colored("drop");
    public static readonly Sprite EventBombParty = Colored("event_bomb_party");
    public static readonly Sprite EventEatFromBelly = Colored("event_eat_from_belly");
    public static readonly Sprite EventMiniBattle = Colored("event_mini_battle");
    public static readonly Sprite Experience = Colored("experience");
    public static readonly Sprite Food = Colored("food");
    public static readonly Sprite Gift = Colored("gift");
    public static readonly Sprite Glory = Colored("glory");
    public static readonly Sprite Laboratory = Colored("laboratory");
    public static readonly Sprite Leaderboard = Colored("leaderboard");
    public static readonly Sprite League = Colored("league");
    public static readonly Sprite Life = Colored("life");
    public static readonly Sprite LifeEmpty = Colored("life_empty");
    public static readonly Sprite Maintenance = Colored("maintenance");
    public static readonly Sprite Mass = Colored("mass");
    public static readonly Sprite Materia = Colored("materia");
    public static readonly Sprite Medal = Colored("medal");
    public static readonly Sprite Medal1 = Colored("medal_1");
    public static readonly Sprite Medal2 = Colored("medal_2");
    public static readonly Sprite Medal3 = Colored("medal_3");
    public static readonly Sprite NoAds = Colored("no_ads");
    public static readonly Sprite Offer = Colored("offer");
    public static readonly Sprite Players = Colored("players");
    public static readonly Sprite Quests = Colored("quests");
    public static readonly Sprite Resistance = Colored("resistance");
    public static readonly Sprite SafeZone = Colored("safe_zone");
    public static readonly Sprite Shard = Colored("shard");
    public static readonly Sprite Shop = Colored("shop");
    public static readonly Sprite Skull = Colored("skull");
    public static readonly Sprite Slot = Colored("slot");
    public static readonly Sprite SlotPassive = Colored("slot_passive");
    public static readonly Sprite Stamina = Colored("stamina");
    public static readonly Sprite Star = Colored("star");
    public static readonly Sprite StarEmpty = Colored("star_empty");
    public static readonly Sprite Streak = Colored("streak");
    public static readonly Sprite Target = Colored("target");
    public static readonly Sprite Tip = Colored("tip");
    public static readonly Sprite Update = Colored("update");
    public static readonly Sprite Upgrade = Colored("upgrade");
    public static readonly Sprite UpgradePoint = Colored("upgrade_point");
    public static readonly Sprite Warning = Colored("warning");
    public static readonly Sprite Zone = Colored("zone");

    /// <summary>
    /// Null gives false, so an optional icon can be passed without a check. A sprite that did not
    /// come through White, such as the menu backdrop, is not in the set either. Reading the set
    /// first runs the field initialisers, so the answer is complete even if no icon has been used
    /// yet.
    /// </summary>
    public static bool IsWhite(Sprite? icon) => icon is not null && WhiteOnes.Contains(icon);

    /// <summary>
    /// Applies no colour, unlike the widget call of the same name: it only turns a name into a
    /// sprite path, so "medal_1" becomes "icons/medal_1". The name has to match the picture's
    /// resource name, because the compiler cannot check it.
    /// </summary>
    private static Sprite Colored(string name) => new($"icons/{name}");

    /// <summary>
    /// Used by the field initialisers only. A call made later would change the set while other code
    /// may be reading it, and HashSet does not support that across threads.
    /// </summary>
    private static Sprite White(string name)
    {
        // Goes through Colored so that both kinds of icon share one folder prefix; "check" becomes
        // "icons/check".
        var icon = Colored(name);
        // The very instance that the field will hold is registered, so looking up that field in
        // IsWhite finds it.
        WhiteOnes.Add(icon);
        return icon;
    }
}
