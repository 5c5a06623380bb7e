using System.Text.Json;
using System.Text.Json.Serialization;
using Zuzared.Engine.Storage;

namespace Zuzared.Engine.Platform;

/// <summary>Stands in for an outside analytics service: one JSON line per event in a file of the data folder.</summary>
public sealed class LocalAnalyticsLog(IFileStore files, string fileName) : IAnalyticsService
{
    private static readonly JsonSerializerOptions Format = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool _isStarted;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onInitialized)
    {
        IsInitialized = true;
        onInitialized();
    }

    public void ActivateApp() => LogEvent("activate_app", new Dictionary<string, object?>());

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        try
        {
            // Nothing ever collects the file, so it holds one run only.
            if (!_isStarted)
            {
                files.Delete(fileName);
                _isStarted = true;
            }

            files.AppendLine(fileName, JsonSerializer.Serialize(new { name, parameters }, Format));
        }
        catch (StorageException)
        {
            // Like the services it stands in for, it drops what it cannot deliver rather than disturb the game.
        }
    }
}
