namespace Zeltor.Client;

/// <summary>The avatar that the player has chosen, and the id of this run of the game.</summary>
public sealed class SavedPlayerData : SettingsRecord
{
    public const string SkinKey = "SkinID";
    public const string AnalyticsSkinKey = "AnalyticsSkinID";

    // Read through rather than copied, so that a wipe of the preferences cannot leave stale values behind.
    public bool IsSkinWasSelected => GamePrefs.IsSkinWasSelected;

    public string AvatarId => IsSkinWasSelected ? GamePrefs.GetString(SkinKey) : "";

    public string SessionUid { get; private set; } = "";

    public void SetAvatarId(string id)
    {
        GamePrefs.SetString(SkinKey, id);
        if (!IsSkinWasSelected)
        {
            GamePrefs.SetSkinWasSelected();
            AccountPrefs.SetSkinWasSelected();
        }
    }

    /// <summary>The id that analytics knows the avatar by: its gold id once it has evolved.</summary>
    public string GetAnalyticsAvatarId() => GamePrefs.GetString(AnalyticsSkinKey);

    public void SetAnalyticsAvatarId(string avatarId) => GamePrefs.SetString(AnalyticsSkinKey, avatarId);

    public void GenerateSessionUid() => SessionUid = Guid.NewGuid().ToString();
}
