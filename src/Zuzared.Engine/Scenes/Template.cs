namespace Zuzared.Engine.Scenes;

/// <summary>A recipe for a tree of nodes. Each use builds a fresh, dormant tree under a root of its name.</summary>
public class Template(string name, Action<Node> build)
{
    public string Name => name;

    public Node Build()
    {
        var root = new Node(name);
        build(root);
        return root;
    }
}

/// <summary>A template that names its main component, which is what spawning it returns.</summary>
public sealed class Template<T> : Template
    where T : class
{
    private readonly Func<Node, T> _build;

    public Template(string name, Func<Node, T> build)
        : base(name, root => build(root)) => _build = build;

    public Node Build(out T main)
    {
        var root = new Node(Name);
        main = _build(root);
        return root;
    }
}
