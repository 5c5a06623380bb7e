/*
 * Checks on a real temporary folder, made anew for each test, that a held data folder turns a
 * second game away, and that a lock file that cannot be opened gets a message of its own.
 */
namespace Zeltor.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void A_second_game_on_the_folder_stops_and_the_next_launch_after_the_first_starts()
    {
        // What a game that was killed leaves behind.
        File.WriteAllText(Path.Combine(_folder, "game.lock"), "");

        var first = DataFolderLock.Take(_folder);
        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(_folder));
        // Releasing the first lock is what lets the next Take through.
        first.Dispose();
        using var next = DataFolderLock.Take(_folder);

        Assert.Equal("Zeltor is already running.", refusal.Message);
    }

    [Fact]
    public void A_lock_file_that_cannot_be_written_is_named_rather_than_taken_for_a_running_game()
    {
        var path = Path.Combine(_folder, "game.lock");
        // A directory under the lock file's name cannot be opened for writing, whatever rights the
        // user has.
        Directory.CreateDirectory(path);

        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(_folder));

        Assert.Equal($"The file \"{path}\" cannot be written: access is denied.", refusal.Message);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
