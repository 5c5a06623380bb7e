using System.Text;

namespace Zeltor.UI;

/// <summary>Says that no browser opened a page, and where the page is, with a button that copies its place.</summary>
public sealed class UnopenedPageNote : Component
{
    private const float ConfirmationSeconds = 1.5f;

    /// <summary>About as many letters as fill the label's width at its largest size; it shrinks for a longer one.</summary>
    private const int LineLetters = 48;

    private string _place = "";

    public required Label AddressLabel { get; init; }

    public required Button CopyButton { get; init; }

    /// <summary>Shown for a moment after the place was copied.</summary>
    public required Node Confirmation { get; init; }

    /// <summary>A file's path, which a player can open by hand; a web address as it is.</summary>
    public void Show(Uri address)
    {
        _place = address.IsFile ? address.LocalPath : address.AbsoluteUri;
        AddressLabel.Text = Breakable(_place);
        Node.IsActive = true;
    }

    protected override void OnWake() => CopyButton.Clicked += Copy;

    protected override void OnEnable() => HideConfirmation();

    private void Copy()
    {
        Engine.Platform.Clipboard.Text = _place;
        Confirmation.IsActive = true;
        StopAllRoutines();
        this.StartTimerRealtime(ConfirmationSeconds, HideConfirmation);
    }

    private void HideConfirmation() => Confirmation.IsActive = false;

    // Only a space breaks a line, and a path has none: it breaks after a separator instead.
    private static string Breakable(string place)
    {
        var text = new StringBuilder(place.Length + 8);
        var lineStart = 0;
        for (var start = 0; start < place.Length;)
        {
            var separator = place.IndexOfAny(['/', '\\'], start);
            var end = separator < 0 ? place.Length : separator + 1;
            if (text.Length > lineStart && text.Length - lineStart + (end - start) > LineLetters)
            {
                text.Append('\n');
                lineStart = text.Length;
            }

            text.Append(place, start, end - start);
            start = end;
        }

        return text.ToString();
    }
}
