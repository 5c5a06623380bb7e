namespace Zeltor.Content;

/// <summary>The parts of one guide: the character, its speech bubble and the text in it.</summary>
public sealed record GuideTip(UIRect Root, Image Guide, Panel Bubble, Label Text);
