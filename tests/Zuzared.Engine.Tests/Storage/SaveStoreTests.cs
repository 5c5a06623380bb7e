/*
 * Checks that saved values reach the disk, that damaged files are survived and that unusable
 * folders and names are refused. The tests work on real files in a temporary folder, and
 * StartEngine opens a new engine on it, which stands for another run of the game.
 */
using Zuzared.Engine.Platform;
using Zuzared.Engine.Storage;

namespace Zuzared.Engine.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("saves").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_are_on_disk_after_their_frame_and_a_wipe_spares_save_files_and_the_device_id()
    {
        using var first = StartEngine();
        var deviceId = first.Saves.DeviceId;
        first.Saves.Preferences.Set("wiped", 1);
        first.Saves.Open("Game.dat").Set("kept", "Zoë");
        first.Saves.Preferences.Clear();
        first.Saves.Preferences.Set("later", 2.5f);
        // The frame does the writing. The first engine is still undisposed when the second one
        // starts, so the values cannot have come from a save on disposal.
        first.RunFrame(0.02f);

        using var second = StartEngine();

        Assert.False(second.Saves.Preferences.Has("wiped"));
        Assert.Equal(2.5f, second.Saves.Preferences.Get("later", 0f));
        Assert.Equal("Zoë", second.Saves.Open("Game.dat").Get("kept", ""));
        // A stored text asked for as a number gives the fallback and does not throw.
        Assert.Equal(7, second.Saves.Open("Game.dat").Get("kept", fallback: 7));
        Assert.Equal(deviceId, second.Saves.DeviceId);
    }

    /// <summary>
    /// JSON that breaks off, JSON that is valid but holds no object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{\"cut\": 1")]
    [InlineData("null")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_logged_and_read_as_empty(string text)
    {
        File.WriteAllText(Path.Combine(_folder, "Game.dat"), text);
        using var engine = StartEngine();
        var lines = new List<LogEntry>();
        // Attached before the file is first opened, since that is when the warning may be written.
        engine.Log.Written += lines.Add;

        Assert.Equal(0, engine.Saves.Open("Game.dat").Get("cut", 0));

        Assert.Equal(LogSeverity.Warning, Assert.Single(lines).Severity);
        // The damaged text is kept unchanged beside the save, so it can still be looked at or
        // rescued.
        Assert.Equal(text, File.ReadAllText(Path.Combine(_folder, "Game.dat.damaged")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused_at_once_and_so_is_a_name_that_leaves_the_folder()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        // A file stands where the folder should be, and the message has to name that path.
        Assert.Contains(file, Assert.Throws<StorageException>(() => DiskFileStore.Open(file)).Message);
        Assert.Throws<ArgumentException>(() => DiskFileStore.Open(_folder).WriteText("../outside", ""));
    }

    private GameEngine StartEngine() => new(new PlatformServices { Files = DiskFileStore.Open(_folder) });
}
