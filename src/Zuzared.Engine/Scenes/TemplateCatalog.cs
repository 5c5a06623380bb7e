namespace Zuzared.Engine.Scenes;

/// <summary>The templates that code asks for by resource path.</summary>
public sealed class TemplateCatalog
{
    private readonly Dictionary<string, Template> _templates = [];

    public void Add(string path, Template template) => _templates.Add(path, template);

    public Template Load(string path) =>
        _templates.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no resource '{path}'.");
}
