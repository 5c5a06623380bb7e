/*
 * Builds entities from registered templates, keeps them by id and in creation order, and runs the
 * passes over their states and hooks. Attach puts an entity into both collections; Forget takes it
 * out of the id lookup only, and AnnounceChanges later drops it from the ordered list. A new
 * entity has to go through Spawn, Prepare and Attach in that order.
 */
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Networking;

/// <summary>The entities of this peer in the order of their creation, and the templates they are made from.</summary>
internal sealed class EntityTable(GameEngine engine)
{
    private readonly Dictionary<PrefabId, Template> _templates = [];
    private readonly Dictionary<int, NetEntity> _byId = [];

    // Hooks create and destroy entities in the middle of a pass, so the detached ones leave only between passes.
    private readonly List<NetEntity> _ordered = [];
    private int _lastId;

    public int Count => _byId.Count;

    public void Register(PrefabId id, Template template) => _templates[id] = template;

    public Template TemplateOf(PrefabId id) =>
        _templates.GetValueOrDefault(id) ?? throw new NetworkException($"No template is registered as {id}.");

    public NetEntity? Find(int id) => _byId.GetValueOrDefault(id);

    public NetEntity CreateOwned(Template template, INetToken? token, Vector2 position, Node? parent)
    {
        var entity = Spawn(template, position, parent);
        // Attach files the entity under this id, so it has to be set first. Ids count up from 1.
        entity.Prepare(++_lastId, isOwner: true, hasControl: false, token);
        Attach(entity);
        return entity;
    }

    public NetEntity Spawn(Template template, Vector2 position, Node? parent = null)
    {
        var root = template.Build();
        var entity = root.Get<NetEntity>();
        engine.Spawn(root, parent, position);
        return entity;
    }

    public void Attach(NetEntity entity)
    {
        // Filed before its hooks run, so an Attached hook can already find the entity by id.
        _byId[entity.NetworkId] = entity;
        _ordered.Add(entity);
        entity.Attach();
    }

    public void Forget(NetEntity entity) => _byId.Remove(entity.NetworkId);

    public void DestroyAll()
    {
        // Count is read anew each round, so entities that a Detached hook creates are destroyed
        // too.
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (_ordered[i].IsAttached)
            {
                _ordered[i].DetachAndDestroy();
            }
        }

        _ordered.Clear();
    }

    public void AnnounceChanges(int frame)
    {
        // Detached entities are still in the list but no longer in the lookup, so unequal counts
        // mean there is something to drop.
        if (_ordered.Count != _byId.Count)
        {
            _ordered.RemoveAll(static entity => !entity.IsAttached);
        }

        for (var i = 0; i < _ordered.Count; i++)
        {
            var entity = _ordered[i];
            if (entity is { IsOwner: false, IsAttached: true })
            {
                entity.State.Follow(frame, Clock.FixedStep);
            }

            entity.State.RunCallbacks();
        }
    }

    /// <summary>Notes, for every client that has an entity, which of its properties it is yet to hear about.</summary>
    public void PublishChanges()
    {
        foreach (var entity in _ordered)
        {
            // Collecting empties the set, so it happens once per entity and the result goes to
            // every proxy.
            var changes = entity.State.CollectChanges(Clock.FixedStep);
            for (var i = 0; changes != 0 && i < entity.Proxies.Count; i++)
            {
                entity.Proxies[i].MarkUnsent(changes);
            }
        }
    }

    public void Simulate()
    {
        // The count is fixed up front, so an entity created by a hook here first simulates in the
        // next pass.
        for (int i = 0, count = _ordered.Count; i < count; i++)
        {
            _ordered[i].Simulate();
        }
    }

    public void BlendReplicas(float stepFraction)
    {
        foreach (var entity in _ordered)
        {
            entity.State.Blend(stepFraction);
        }
    }
}
