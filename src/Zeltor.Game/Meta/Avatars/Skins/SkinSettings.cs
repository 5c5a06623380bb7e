/*
 * Looks up an avatar's pictures by id, and its class by text key or by type. AvatarMapper uses
 * both while joining server records with game content, and drops an avatar whose skin is missing.
 * An unknown class mostly falls back to Protozoa, but asking for its colour throws.
 */
namespace Zeltor.Meta;

/// <summary>The name and colour of a class of avatars.</summary>
public sealed record SkinClass(AvatarClassType Type, string TextKey, Color Color);

/// <summary>The looks of all avatars and of their classes.</summary>
public sealed class SkinSettings(IEnumerable<SkinData> skinsData, SkinClass[] classes) : SettingsRecord
{
    private const string Tag = nameof(SkinSettings);

    private readonly Dictionary<string, SkinData> _skinDataDict = skinsData.IndexBy(skin => skin.Id, id => GameLogger.Error(
        $"{Tag}, SetupSkinDataDict: Skin data with id <{id}> already exist. Check all skin data!"));

    public IReadOnlyCollection<SkinData> SkinsData => _skinDataDict.Values;

    /// <summary>
    /// A Dictionary lookup throws on a null key, so null is replaced before the search.
    /// </summary>
    public SkinData? GetSkinData(string? id) => _skinDataDict.GetValueOrDefault(id ?? "");

    public AvatarClassType GetSkinClassTypeByKey(string classKey) =>
        Array.Find(classes, entry => entry.TextKey == classKey)?.Type ?? AvatarClassType.Protozoa;

    public string GetSkinClassNameByType(AvatarClassType classType) =>
        LocalizationDataBase.Text((Find(classType) ?? Find(AvatarClassType.Protozoa))?.TextKey);

    /// <summary>
    /// Unlike the name lookup there is no fallback here, so each class type that gets drawn needs
    /// an entry in classes.
    /// </summary>
    public Color GetClassColor(AvatarClassType classType) => Find(classType)?.Color
        ?? throw new ArgumentOutOfRangeException(nameof(classType), $"{Tag}: Color for '{classType}' not found");

    private SkinClass? Find(AvatarClassType classType) => Array.Find(classes, entry => entry.Type == classType);
}
