/*
 * Shows a fighter's effects in two ways. Most come from the shared pool through SpawnPrefab, are
 * placed in the world, and go back by a despawn. Attach instead builds a copy under the fighter's
 * body, outside the pool, so that it moves with the body. Init must run before either, since it
 * finds the fighter and the pool and registers the templates. Auras switched on by ShowAura or
 * ShowAuraTranform are kept in objectSpawn, which LateUpdate uses to make them follow the fighter.
 */
namespace Quorvex.Game.Fight;

/// <summary>An effect, and where it goes in the frame of the fighter's body.</summary>
public sealed record FighterEffectItem(Template prefab, Vector2 offset = default);

/// <summary>Spawns and removes a fighter's effects and skills, out of the battle's pool.</summary>
public sealed class FighterEffectSpam : Component
{
    private const float TransformAuraSeconds = 0.3f;
    private static readonly Vector2 feet = new(0, -FighterEffects.Waist);

    /// <summary>
    /// The pooled auras now showing, of both kinds. Switching off either kind sends back the whole
    /// list.
    /// </summary>
    private readonly List<Node> objectSpawn = [];
    private BaseCharacter fighter = null!;
    private SpawnPool effectPool = null!;

    public FighterEffectItem auraPrefab { get; init; } = Item("KiAura");
    public FighterEffectItem chargeKiGround1Prefab { get; init; } = Item("Landing", feet);
    public FighterEffectItem chargeKiGround2Prefab { get; init; } = Item("Smoke", feet);
    public FighterEffectItem tranformAuraPrefab { get; init; } = Item("PowerUp");
    public FighterEffectItem superAuraFx { get; init; } = Item("SuperAura");
    public FighterEffectItem jumpFXPrefab { get; init; } = Item("Landing", feet);
    public FighterEffectItem moveFXPrefab { get; init; } = Item("Stride", feet with { X = -8 });
    public FighterEffectItem smokeFXPrefab { get; init; } = Item("Smoke", feet with { X = -8 });
    public FighterEffectItem groundSmash { get; init; } = Item("Landing", feet);
    public FighterEffectItem blockFxPrefab { get; init; } = Item("Block");
    public FighterEffectItem? fxChangeHero { get; init; } = Item("Switch");
    /// <summary>
    /// Scales auras and attached effects; those set down by Place or SpawnAt keep their own size.
    /// </summary>
    public Vector2 effectScaleSize { get; init; } = Vector2.One;

    public void Init()
    {
        fighter = Node.Get<BaseCharacter>()!;
        effectPool = SpawnPool.Named(GameConfig.EFFECT_POOL_NAME)!;
        // The super aura is not listed because Attach builds it from its template. The transform
        // aura is used both ways, so it is.
        FighterEffectItem?[] pooled =
        [
            auraPrefab,
            tranformAuraPrefab,
            chargeKiGround1Prefab,
            chargeKiGround2Prefab,
            jumpFXPrefab,
            smokeFXPrefab,
            moveFXPrefab,
            groundSmash,
            blockFxPrefab,
            fxChangeHero,
        ];
        foreach (var item in pooled)
            AddPoolPrefab(item?.prefab, 2);
        // Covers each member of the team at each power level, not just the form that starts the
        // fight.
        foreach (var definition in fighter.baseCharInfos.SelectMany(member => member.levelPowerInfo))
            Preload(definition);
    }

    /// <summary>The first registration of a template wins. The pool grows as it must, whatever the limit.</summary>
    public void AddNewPrefab(Template? prefab, int preloadAmount, int limitAmount) =>
        AddPoolPrefab(prefab, preloadAmount);

    /// <summary>Registers every effect and skill of a definition.</summary>
    public void AddPrefabs(CharacterInfo definition)
    {
        foreach (var template in definition.Templates())
            AddPoolPrefab(template, 3);
    }

    public Node SpawnPrefab(Template prefab) => effectPool.Spawn(prefab);

    /// <summary>Shows an effect, if there is one, at a point of the world.</summary>
    public Node? SpawnAt(Template? prefab, Vector2 position)
    {
        // No template gives no node, so callers with an optional effect need no check of their
        // own.
        var effect = prefab is null ? null : SpawnPrefab(prefab);
        effect?.WorldPosition = position;
        return effect;
    }

    public void DespawnPrefab(Node instance) => effectPool.Despawn(instance);

    public void DespawnPrefabs(List<Node> instances)
    {
        // The list itself is left as it was; a caller that keeps it must clear it.
        for (var i = 0; i < instances.Count; i++)
            DespawnPrefab(instances[i]);
    }

    public void Despawn(Node instance, float time) => effectPool.Despawn(instance, time);

    public void ShowAura(bool isShow, bool isOnGround, Color auraColor)
    {
        if (isShow)
        {
            fighter.audioHandle.PlaySound(SoundIndex.KI_CHARGE_START);
            fighter.audioHandle.PlaySound(SoundIndex.KI_CHARGE_LOOP);
            AddAura(auraPrefab, auraColor);
        }
        else
        {
            // Only the loop is stopped here; the start sound is left to play out.
            fighter.audioHandle.StopSoundSmooth(SoundIndex.KI_CHARGE_LOOP);
            RemoveAuras();
        }
    }

    public void ShowAuraTranform(bool isShow, Color auraColor)
    {
        if (isShow)
            AddAura(tranformAuraPrefab, auraColor);
        else
            RemoveAuras();
    }

    public void ActiveSuperAuraFX() => Attach(superAuraFx);

    /// <summary>
    /// This copy never belonged to the pool, so it is destroyed after 0.3 seconds instead of being
    /// despawned.
    /// </summary>
    public void ActiveTransformAuraFx() => Attach(tranformAuraPrefab).Destroy(TransformAuraSeconds);

    /// <summary>
    /// The scale is set for both directions, so a reused node cannot keep the flip of its last use.
    /// </summary>
    public void SpawnMoveFX(bool isFlip) => Place(moveFXPrefab).Scale.X = isFlip ? -1 : 1;

    public void SpawnSmokeFX() => Place(smokeFXPrefab);

    public void SpawnJumpFX()
    {
        Place(jumpFXPrefab);
        fighter.audioHandle.PlaySound(SoundIndex.JUMP);
    }

    /// <summary>The spark is turned to face this fighter, whose blow was blocked.</summary>
    public void SpawnBlockFX(Vector2 position) =>
        SpawnAt(blockFxPrefab.prefab, position)!.Scale.X = position.X < fighter.WorldPosition.X ? 1 : -1;

    public void SpawnFxChangeHero(Vector2 position) => SpawnAt(fxChangeHero?.prefab, position);

    /// <summary>Shows nothing: the landing's own dust covers a fall.</summary>
    public void SpawnGroundSmashFX() { }

    /// <summary>Changes nothing: the effects suit every build.</summary>
    public void SetBodySize(Vector2 size) { }

    /// <summary>
    /// Takes the offset in the body's own frame, so it turns with the body.
    /// </summary>
    public Vector2 CalculatorSpawnPosition(Vector2 offset) => fighter.bodyTrans.ToWorld(offset);

    /// <summary>
    /// Adds the offset along the world's axes, however the body is turned.
    /// </summary>
    public Vector2 CalculatorSpawnPosition2(Vector2 offset) => fighter.bodyTrans.WorldPosition + offset;

    // A fighter may start to charge in the air, and fall.
    protected override void LateUpdate()
    {
        // Only the position follows. Rotation and scale stay as AddAura set them when the aura
        // appeared.
        foreach (var aura in objectSpawn)
            aura.WorldPosition = fighter.spriteTrans.WorldPosition;
    }

    private static FighterEffectItem Item(string name, Vector2 offset = default) =>
        new(Template.At(EffectCatalogue.Prefix + name), offset);

    private void AddPoolPrefab(Template? prefab, int preloadAmount)
    {
        if (prefab is not null)
            effectPool.Register(prefab, preloadAmount);
    }

    // The bench too, so that neither a switch nor a skill's first use has anything to build or bake.
    private void Preload(CharacterInfo definition)
    {
        AddPrefabs(definition);
        // Builds one hidden aura for each definition, tinted with its ki colour before the
        // prewarming, so that what is prepared matches what ShowAura will later show. It hangs
        // under the pool's node but is not registered as a pooled instance.
        var aura = effectPool.Node.Add(auraPrefab.prefab.Build().Hidden());
        aura.Get<Effect>()?.Hue = definition.kiColor;
        Renderer.Prewarm(aura);
    }

    private Node Place(FighterEffectItem item) => SpawnAt(item.prefab, CalculatorSpawnPosition(item.offset))!;

    private void AddAura(FighterEffectItem item, Color color)
    {
        var aura = SpawnAt(item.prefab, fighter.spriteTrans.WorldPosition)!;
        aura.Get<Effect>()?.Hue = color;
        aura.Rotation = fighter.bodyTrans.Rotation;
        // Assigned, not multiplied: a pooled node may come back with its earlier scale, and a
        // factor of 1.5 would make 2.25 on the second use.
        aura.Scale = effectScaleSize;
        objectSpawn.Add(aura);
    }

    private void RemoveAuras()
    {
        DespawnPrefabs(objectSpawn);
        // Must follow the despawning. Nodes left in the list would still be moved by LateUpdate,
        // and despawned again next time, though the pool may have lent them out for something
        // else.
        objectSpawn.Clear();
    }

    private Node Attach(FighterEffectItem item)
    {
        var aura = item.prefab.Instantiate(fighter.bodyTrans);
        aura.Position = item.offset;
        // The copy is new, so multiplying keeps the template's own proportions.
        aura.Scale *= effectScaleSize;
        return aura;
    }
}
