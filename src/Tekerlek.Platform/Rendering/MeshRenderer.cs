namespace Tekerlek.Platform.Rendering;

/// <summary>
/// Draws a primitive shape at its object's placement in a material. The material may be shared with other
/// renderers; <see cref="OwnMaterial"/> gives this renderer a copy of its own to change alone.
/// </summary>
public sealed class MeshRenderer : Scenes.Behaviour
{
    private Material material = null!; // The host's default until one is set, from the moment it is added.
    private Mesh mesh = Mesh.Box(1f, 1f, 1f);
    private bool ownsMaterial;
    private bool isStatic;
    private bool castsShadows = true;

    public Mesh Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            StaticLookChanged();
        }
    }

    /// <summary>The material it draws with. Setting one shares it: a copy this renderer owned is let go.</summary>
    public Material Material
    {
        get => material;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            material = value;
            ownsMaterial = false;
            StaticLookChanged();
        }
    }

    /// <summary>
    /// Whether it hides the sun from what lies behind it (on by default), as far as its material lets it (see
    /// <see cref="ThrowsShadow"/>). Turn it off for what should only receive shadows: a ceiling under a room's
    /// key light, say, which would otherwise darken the whole floor.
    /// </summary>
    public bool CastsShadows
    {
        get => castsShadows;
        set
        {
            if (castsShadows != value)
            {
                castsShadows = value;
                StaticLookChanged();
            }
        }
    }

    /// <summary>Whether the sun's shadow map holds it: it and its material cast shadows, and the material is solid.</summary>
    public bool ThrowsShadow => castsShadows && material.CastsShadows && !material.IsTransparent;

    /// <summary>Whether <see cref="Material"/> is this renderer's own copy.</summary>
    public bool HasOwnMaterial => ownsMaterial;

    /// <summary>
    /// Scenery that never moves (ground, roads, walls, buildings): the backend merges it with every other
    /// static renderer of the same material into one mesh when the scene is first drawn, so a scene's draw
    /// calls grow with its materials rather than its objects. Moving a static object afterwards does not
    /// move its picture; changing its mesh or material, hiding or showing it re-merges its batch. Mark a
    /// whole model with <see cref="StaticScenery.Mark"/>.
    /// </summary>
    public bool IsStatic
    {
        get => isStatic;
        set
        {
            if (isStatic == value)
            {
                return;
            }

            if (IsLive)
            {
                LeaveWorld();
                isStatic = value;
                EnterWorld();
            }
            else
            {
                isStatic = value;
            }
        }
    }

    /// <summary>This renderer's own copy of its material, made on the first call, so changes to it touch no other renderer.</summary>
    public Material OwnMaterial()
    {
        if (!ownsMaterial)
        {
            material = material.Copy();
            ownsMaterial = true;
            StaticLookChanged();
        }

        return material;
    }

    internal override void Attached() => material ??= RenderWorld.Of(Host).DefaultMaterial;

    protected internal override void Enabled() => EnterWorld();

    protected internal override void Disabled() => LeaveWorld();

    protected internal override void Destroyed() => LeaveWorld();

    private void EnterWorld()
    {
        RenderWorld world = RenderWorld.Of(Host);
        if (isStatic)
        {
            world.Static.Enter(this);
        }
        else
        {
            world.MeshRenderers.Enter(this);
        }
    }

    private void LeaveWorld()
    {
        RenderWorld world = RenderWorld.Of(Host);
        world.MeshRenderers.Leave(this);
        world.Static.Leave(this);
    }

    private void StaticLookChanged()
    {
        if (isStatic && Object is not null)
        {
            RenderWorld.Of(Host).Static.Changed(this);
        }
    }
}
