using SDL;
using static SDL.SDL3;

namespace Zeltor.Desktop.Tests;

[Collection(SdlCollection.Name)]
public sealed class DesktopGameTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> _told = [];

    [Fact]
    public void A_second_game_on_the_data_folder_says_that_one_is_running_before_it_opens_a_window()
    {
        using var first = DataFolderLock.Take(_folder);

        // Past the lock, a game without a display would stop at its window, for another reason.
        var refusal = Assert.Throws<StartupException>(Launch);

        Assert.Equal("Zeltor is already running.", refusal.Message);
        Assert.Equal([refusal.Message], _told);
    }

    [Fact]
    public void A_game_that_cannot_open_its_window_lets_go_of_the_data_folder()
    {
        // SDL's driver for windows that nobody can see stands for a machine without a display, whatever this one has.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            Assert.Contains("no display", Assert.Throws<StartupException>(Launch).Message);
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }

        using var next = DataFolderLock.Take(_folder);
        Assert.Empty(_told);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private DesktopGame Launch() => new(new DesktopSettings { DataFolder = _folder }, [], _told.Add);
}
