/*
 * Lets a test steer a running game over text lines. A background thread only queues the lines,
 * while the thread in Run touches the game, so commands take effect between frames. A
 * DriverException on the way does not end the session: Guard stores its message, and the next
 * answer takes it along. Held keys are counted down through the game's Stepped event and released
 * from there.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Zeltor.App;
using Zeltor.Testing;
using Zuzared.Engine.Platform;

namespace Zeltor.DriverGame;

/// <summary>
/// Runs the game frame after frame, and between two frames carries out the next command that came in. The first
/// line out says that the game has reached the menu; every command is answered with one line, and the first answer
/// after an error in the game's log carries that error.
/// </summary>
internal sealed class CommandSession(DriverOptions options, TextReader input, TextWriter output) : IDisposable
{
    /// <summary>
    /// Distance of the pointer from the middle of the screen, in display pixels.
    /// </summary>
    private const float SteeringReach = 240;

    private readonly ConcurrentQueue<string> _commands = [];
    private readonly List<(Key Key, int FramesLeft)> _heldKeys = [];
    private GameDriver? _game;
    private GameWatch? _watch;
    /// <summary>
    /// Messages caught since the last answer; TakeFailure empties it, so each is told once.
    /// </summary>
    private string? _failure;

    private GameDriver Game => _game ?? throw new InvalidOperationException("The game has not started.");

    /// <returns>0 after a quit or at the end of the input, 2 if the game could not reach the menu.</returns>
    public int Run()
    {
        // Started before the launch, so commands sent meanwhile wait in the queue. As a background
        // thread, it cannot keep the process alive while it blocks on ReadLine.
        new Thread(ReadCommands) { IsBackground = true, Name = "Commands" }.Start();
        try
        {
            _game = GameDriver.LaunchToMenu(options);
        }
        catch (DriverException exception)
        {
            // There is no watch yet, so this answer carries the message alone.
            Answer(new GameAnswer(exception.Message, null));
            return 2;
        }

        _watch = new GameWatch(_game);
        _game.Stepped += ReleaseHeldKeys;
        Answer(new GameAnswer(null, _watch.Report()));
        while (true)
        {
            if (!_commands.TryDequeue(out var command))
            {
                // Nobody awaits an answer now, so an error in these frames is kept for the next
                // one.
                Guard(() => Game.RunFrames());
            }
            else if (command == "quit")
            {
                Quit();
                return 0;
            }
            else
            {
                string? picture = null;
                Guard(() => picture = Execute(command));
                // If Execute threw, the picture is still null and the failure says why.
                Answer(new GameAnswer(TakeFailure(), _watch.Report(), picture));
            }
        }
    }

    public void Dispose()
    {
        // The watch was made on the game, so it goes first. After a quit, _game is null and a
        // second call leaves the game alone.
        _watch?.Dispose();
        _game?.Dispose();
        _game = null;
    }

    private void ReadCommands()
    {
        while (input.ReadLine() is { } line)
        {
            if (line.Trim() is { Length: > 0 } command)
            {
                _commands.Enqueue(command);
            }
        }

        // Without its test, the game has nobody to play for.
        _commands.Enqueue("quit");
    }

    /// <returns>The picture that a capture wrote.</returns>
    private string? Execute(string command)
    {
        // "hold Q 0.5" gives the verb "hold", the rest "Q 0.5" and two words. Click, capture and
        // allow take the rest whole, so their text may hold blanks. A wrong number of words fails
        // the case's condition and ends in the default, which lists the commands.
        var space = command.IndexOf(' ');
        var (verb, rest) = space < 0 ? (command, "") : (command[..space], command[(space + 1)..].Trim());
        var words = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (verb)
        {
            case "state":
                break;
            case "click":
                Game.Click(rest);
                break;
            case "close-popups":
                Game.CloseMenuPopups();
                break;
            case "press":
                Game.Press(KeyOf(rest));
                break;
            case "hold" when words.Length == 2:
                Game.Send(InputEvent.KeyDown(KeyOf(words[0])));
                _heldKeys.Add((KeyOf(words[0]), FramesIn(NumberOf(words[1]))));
                break;
            case "steer" when words.Length == 2:
                Steer(new Vector2(NumberOf(words[0]), NumberOf(words[1])));
                break;
            case "resize" when words.Length == 2:
                Game.Resize((int)NumberOf(words[0]), (int)NumberOf(words[1]));
                break;
            case "capture" when rest.Length > 0:
                return Game.Capture(rest);
            case "allow" when rest.Length > 0:
                Game.AllowError(rest);
                break;
            default:
                throw new DriverException(
                    $"'{command}' is no command; there are state, click TEXT, close-popups, press KEY, "
                    + "hold KEY SECONDS, steer X Y, resize WIDTH HEIGHT, capture NAME, allow TEXT and quit.");
        }

        return null;
    }

    /// <summary>Holds the mouse off the middle of the screen, the way to go; no way keeps the cells still.</summary>
    private void Steer(Vector2 way)
    {
        var (width, height) = (Game.Engine.Display.Width, Game.Engine.Display.Height);
        var middle = new Vector2(width / 2f, height / 2f);
        // Only the direction counts: (3, 4) becomes (0.6, 0.8) and puts the pointer (144, 192)
        // from the middle. Zero has no direction, and normalizing it would give NaN.
        var pointer = way == Vector2.Zero ? middle : middle + (Vector2.Normalize(way) * SteeringReach);
        Game.Send(InputEvent.PointerMove(InputEvent.MouseId, pointer));
    }

    private void ReleaseHeldKeys()
    {
        // Goes backwards, because RemoveAt moves the later entries down. A key with 2 frames left
        // is counted to 1 and 0 in two steps and released in the third.
        for (var i = _heldKeys.Count - 1; i >= 0; i--)
        {
            var (key, framesLeft) = _heldKeys[i];
            if (framesLeft > 0)
            {
                _heldKeys[i] = (key, framesLeft - 1);
                continue;
            }

            _heldKeys.RemoveAt(i);
            Game.Engine.Input.Post(InputEvent.KeyUp(key));
        }
    }

    private void Quit()
    {
        // Errors that come up while the game closes still reach the test, in the last answer.
        Guard(Dispose);
        Answer(new GameAnswer(TakeFailure(), null));
    }

    /// <summary>
    /// Catches only DriverException; other exceptions end the session. A second message joins the
    /// first after a blank line, so neither is lost.
    /// </summary>
    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (DriverException exception)
        {
            _failure = _failure is null ? exception.Message : $"{_failure}\n\n{exception.Message}";
        }
    }

    private string? TakeFailure()
    {
        var failure = _failure;
        _failure = null;
        return failure;
    }

    private void Answer(GameAnswer answer)
    {
        // JSON escapes line breaks inside a message. The flush matters because the other side
        // waits for this line before it goes on.
        output.WriteLine(JsonSerializer.Serialize(answer, GameReport.Json));
        output.Flush();
    }

    /// <summary>
    /// At 0.02 seconds a frame, 0.5 seconds are 25 frames.
    /// </summary>
    private int FramesIn(float seconds) => (int)MathF.Round(seconds / options.FrameSeconds);

    private static Key KeyOf(string name) => Enum.TryParse<Key>(name, ignoreCase: true, out var key)
        ? key
        : throw new DriverException($"'{name}' is no key.");

    /// <summary>
    /// The invariant culture reads "0.5" alike on machines with a decimal comma.
    /// </summary>
    private static float NumberOf(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new DriverException($"'{text}' is not a number.");
}
