using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>
/// Plays particle effects and clears finished ones away. Each play gives the effect's UID, or 0 when nothing was played.
/// Without a layer and order of its own an effect sorts with its parent.
/// </summary>
public sealed class ZidEffectManager : ZidSingleton
{
    /// <summary>The scale of an effect that comes at the viewer, such as a blow on the party.</summary>
    public const float ExpandedScale = 3f;

    const int OrderAboveParent = 100;
    const string EffectFolder = "Prefabs/Effects/";

    readonly Dictionary<int, ParticleSystem> m_dictEffect = [];
    int m_iNextEffectUID = 1;

    public static ZidEffectManager? GetInstance() =>
        GetInstanceByType(SingletonType.ZidEffectManager) as ZidEffectManager;

    public override void Init()
    {
        DeleteAllEffect();
        m_iNextEffectUID = 1;
        // A battle plays its effects in the middle of its attacks, which must not wait for their pictures; the result's
        // confetti bursts from a title that swells in, and grows with it.
        App.KeepReady(
            GameManager.m_eSceneType == SceneType.InGame ? AllEffects() : [],
            1f,
            RewardKit.PopInScale,
            ExpandedScale
        );
    }

    static IEnumerable<Effect> AllEffects() =>
        Directory
            .EnumerateFiles(Path.Combine(Resources.Root, EffectFolder), "*.json")
            .Order(StringComparer.Ordinal)
            .Select(file => Resources.LoadEffect(EffectFolder + Path.GetFileNameWithoutExtension(file)))
            .OfType<Effect>();

    public override void Update()
    {
        foreach (var (uid, effect) in m_dictEffect)
        {
            if (!effect.IsAlive)
                DeleteEffect(uid);
        }
    }

    public int PlayEffectByPos(
        string name,
        Vector2 position,
        bool muteSfx = false,
        Layer? layer = null,
        int? order = null,
        bool forMask = false,
        bool force = false
    ) => CreateEffect(name, App.Scene.Root, position, muteSfx, layer, order, forMask, force);

    public int PlayEffect(
        string name,
        Node? parent,
        bool muteSfx = false,
        Layer? layer = null,
        int? order = null,
        bool forMask = false,
        bool force = false
    ) =>
        parent.OrNull() is { } living
            ? CreateEffect(name, living, Vector2.Zero, muteSfx, layer, order, forMask, force)
            : 0;

    public int PlayEffectByParentTop(
        string name,
        Node? parent,
        bool muteSfx = false,
        bool forMask = false,
        bool force = false
    ) => PlayEffectBesideParent(name, parent, OrderAboveParent, muteSfx, forMask, force);

    public int PlayEffectByParentBottom(
        string name,
        Node? parent,
        bool muteSfx = false,
        bool forMask = false,
        bool force = false
    ) => PlayEffectBesideParent(name, parent, -1, muteSfx, forMask, force);

    /// <summary>Plays in the parent's layer, at the parent's order moved by the offset.</summary>
    int PlayEffectBesideParent(string name, Node? parent, int orderOffset, bool muteSfx, bool forMask, bool force)
    {
        var (layer, order) = GetSortingDataByCanvas(parent, name);
        return PlayEffect(name, parent, muteSfx, layer, order + orderOffset, forMask, force);
    }

    /// <summary>Plays above a popup, and only inside its effect mask.</summary>
    public int PlayEffectForPopup(string name, Node? parent, Node? popup, bool muteSfx = false, bool force = false)
    {
        var (layer, order) = GetSortingDataByCanvas(popup, name);
        return popup is null
            ? 0
            : PlayEffect(name, parent, muteSfx, layer, order + POPUP_EFFECT_MASK_ORDER_GAP, forMask: true, force);
    }

    public int PlayEffectForPopup(string name, Vector2 position, Node? popup, bool muteSfx = false, bool force = false)
    {
        var (layer, order) = GetSortingDataByCanvas(popup, name);
        return popup is null
            ? 0
            : PlayEffectByPos(
                name,
                position,
                muteSfx,
                layer,
                order + POPUP_EFFECT_MASK_ORDER_GAP,
                forMask: true,
                force
            );
    }

    public ParticleSystem? GetEffect(int uid) =>
        m_dictEffect.TryGetValue(uid, out var effect)
            ? effect.OrNull()
            : ZidUtil.Warn<ParticleSystem?>($"Not Find Effect!, UID : {uid}", null);

    /// <summary>False too for an effect that <see cref="DeleteAllEffect"/> has taken from under its owner.</summary>
    public bool GetIsPlayingEffect(int uid) => m_dictEffect.ContainsKey(uid);

    public void DeleteEffect(int uid)
    {
        GetEffect(uid)?.Destroy();
        m_dictEffect.Remove(uid);
    }

    public void DeleteAllEffect()
    {
        foreach (var effect in m_dictEffect.Values)
            effect.Destroy();
        m_dictEffect.Clear();
    }

    public static void UpdateSortingLayer(ParticleSystem? effect, Layer? layer, int? order)
    {
        if (effect is not null)
            (effect.Layer, effect.Order) = (layer ?? effect.Layer, order ?? effect.Order);
    }

    public void UpdateSortingLayerByParent(int uid, Node? parent)
    {
        if (parent is null)
            return;
        var (layer, order) = GetSortingDataByCanvas(parent, nameof(UpdateSortingLayerByParent));
        UpdateSortingLayer(GetEffect(uid), layer, order);
    }

    /// <summary>The layer and order at which a node is drawn.</summary>
    public static (Layer Layer, int Order) GetSortingDataByCanvas(Node? node, string effectName)
    {
        if (node?.GetAbove<Canvas>()?.Effective is { } canvas)
            return (canvas.Layer, canvas.Order);
        if (node is not null)
            Log.Warning($"No Have Canvas!, EffectName : {effectName}");
        return (Layer.Default, 0);
    }

    int CreateEffect(
        string name,
        Node parent,
        Vector2 position,
        bool muteSfx,
        Layer? layer,
        int? order,
        bool forMask,
        bool force
    )
    {
        if (!force && !GameManager.GetIsInitComplete())
            return 0;
        if (Resources.LoadEffect(EffectFolder + name) is not { } template)
            return ZidUtil.Warn($"Not Find Effect Prefab!, EffectName : {name}", 0);

        Making.Tell("effect played", name);
        var effect = new ParticleSystem(template)
        {
            Layer = layer,
            Order = order,
            MaskMode = forMask ? MaskMode.VisibleInside : MaskMode.None,
            SoundVolume = muteSfx ? 0f : Audio.m_fSFXVolume,
        };
        m_dictEffect[m_iNextEffectUID] = parent.Attach(new Node(name) { Position = position }.Add(effect));
        return m_iNextEffectUID++;
    }
}
