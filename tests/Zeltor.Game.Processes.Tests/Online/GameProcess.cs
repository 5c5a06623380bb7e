using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Threading.Channels;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Match.Online.Processes;

/// <summary>
/// The test's side of a game in a process of its own: each call sends one command line and waits for its answer. An
/// error that the game logged, or a command that failed, fails the test with the game's own words.
/// </summary>
internal sealed class GameProcess(string name, Process process, Channel<string> lines)
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    public string Name => name;

    public Process Process => process;

    /// <summary>What the game reported last.</summary>
    public GameReport State { get; private set; } = null!;

    /// <summary>Waits for the game to reach the menu.</summary>
    public async Task StartedAsync() => await NextAnswerAsync(LongestStart);

    public Task<GameReport> ReportAsync() => AskAsync("state");

    /// <summary>Clicks something with this name or text, once it can be reached.</summary>
    public Task<GameReport> ClickAsync(string nameOrText) => AskAsync($"click {nameOrText}");

    /// <summary>
    /// Presses Play in the menu; where the four chest slots are taken, which a few matches won can bring about, it goes
    /// on to the match from the warning, as a player who would rather play does.
    /// </summary>
    public async Task<GameReport> PlayAsync()
    {
        var report = await ClickAsync("Play");
        return report.Dialog == nameof(UIDialogScreenId.EnterMatchWithFullChestInventory)
            ? await ClickAsync("Allow")
            : report;
    }

    /// <summary>Clicks through the popups that greet the player in the menu.</summary>
    public Task<GameReport> CloseMenuPopupsAsync() => AskAsync("close-popups");

    public Task<GameReport> PressAsync(Key key) => AskAsync($"press {key}");

    /// <summary>Holds a key down for a while; the game goes on at once and lets go of it on its own.</summary>
    public Task<GameReport> HoldAsync(Key key, float seconds) =>
        AskAsync(FormattableString.Invariant($"hold {key} {seconds}"));

    /// <summary>Holds the mouse away from the middle of the screen along a way; no way keeps the cells still.</summary>
    public Task<GameReport> SteerAsync(Vector2 way) => AskAsync(FormattableString.Invariant($"steer {way.X} {way.Y}"));

    public Task<GameReport> ResizeAsync(int width, int height) => AskAsync($"resize {width} {height}");

    /// <summary>Lets the game log errors that contain this text.</summary>
    public Task<GameReport> AllowErrorAsync(string fragment) => AskAsync($"allow {fragment}");

    /// <summary>Draws the current frame to artifacts/screens, and gives the file's path.</summary>
    public async Task<string> CaptureAsync(string picture)
    {
        var answer = await SendAsync($"capture {picture}");
        return answer.Picture ?? throw new InvalidOperationException($"{name} saved no picture.");
    }

    /// <summary>
    /// Asks the game for its state until the condition holds, and fails once the ceiling is reached, or at once when
    /// a state comes from which the condition can no longer be reached.
    /// </summary>
    public async Task<GameReport> WaitUntilAsync(
        Func<GameReport, bool> condition,
        TimeSpan ceiling,
        Func<GameReport, bool>? hopeless = null,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition(await ReportAsync()))
        {
            if (hopeless?.Invoke(State) == true)
            {
                throw new InvalidOperationException($"{name} can no longer reach: {description}\n{Describe()}");
            }

            if (watch.Elapsed > ceiling)
            {
                throw new TimeoutException($"{name} still waits after {ceiling.TotalSeconds} s for: {description}\n"
                    + Describe());
            }

            await Task.Delay(PollInterval);
        }

        return State;
    }

    /// <summary>Where the game is and what it shows, for a failure's message.</summary>
    public string Describe() =>
        $"{State.Scene} {State.OnlineState} {State.Dialog} shows: {string.Join(" | ", State.Texts)}\n"
        + $"Players: {string.Join(", ", State.Players)}";

    /// <summary>Closes the game, and fails if it logged an error on its way out or did not end with 0.</summary>
    public async Task QuitAsync()
    {
        await SendAsync("quit");
        await process.WaitForExitAsync().WaitAsync(LongestAnswer);
        Assert.Equal(0, process.ExitCode);
    }

    private async Task<GameReport> AskAsync(string command) => (await SendAsync(command)).State!;

    private async Task<GameAnswer> SendAsync(string command)
    {
        try
        {
            await process.StandardInput.WriteLineAsync(command);
            await process.StandardInput.FlushAsync();
        }
        catch (IOException exception)
        {
            // A process that a signal ended shows it as 128 and the signal's number.
            await process.WaitForExitAsync().WaitAsync(LongestAnswer);
            throw new InvalidOperationException(
                $"{name} ended with {process.ExitCode} before it could be told \"{command}\"; it last showed: "
                + Describe(),
                exception);
        }

        return await NextAnswerAsync(LongestAnswer);
    }

    private async Task<GameAnswer> NextAnswerAsync(TimeSpan ceiling)
    {
        using var timeOut = new CancellationTokenSource(ceiling);
        while (true)
        {
            string line;
            try
            {
                line = await lines.Reader.ReadAsync(timeOut.Token);
            }
            catch (Exception exception) when (exception is ChannelClosedException or OperationCanceledException)
            {
                throw new InvalidOperationException(
                    $"{name} gave no answer within {ceiling.TotalSeconds} s"
                    + (process.HasExited ? $", and ended with {process.ExitCode}." : "."),
                    exception);
            }

            // Anything else that the process writes is its own business, and stays in its log.
            if (!line.StartsWith('{'))
            {
                continue;
            }

            var answer = JsonSerializer.Deserialize<GameAnswer>(line, GameReport.Json)!;
            if (answer.Error is { } error)
            {
                throw new InvalidOperationException($"{name}: {error}");
            }

            State = answer.State ?? State;
            return answer;
        }
    }
}
