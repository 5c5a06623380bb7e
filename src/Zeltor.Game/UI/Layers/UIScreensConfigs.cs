namespace Zeltor.UI;

/// <summary>The screens of one layer, by key.</summary>
public abstract class UIScreensConfigs<TKey> : SettingsRecord
    where TKey : struct, Enum
{
    public Dictionary<TKey, UIScreenConfig> Configs { get; } = [];

    public UIScreenConfig? GetConfig(TKey key) => Configs.GetValueOrDefault(key);
}

/// <summary>The screens of the main layer.</summary>
public sealed class UIMainScreensConfigs : UIScreensConfigs<UIMainScreenId>;

/// <summary>The screens of the popup layer.</summary>
public sealed class UIPopupScreensConfigs : UIScreensConfigs<UIPopupScreenId>;

/// <summary>The screens of the dialog layer.</summary>
public sealed class UIDialogScreensConfigs : UIScreensConfigs<UIDialogScreenId>;
