using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Rendering;

/// <summary>
/// A small emitter, described by its properties. Particles are squares that face the camera, showing the material's texture
/// (see <see cref="SoftShapes"/>), or tumbling copies of a mesh.
/// </summary>
public sealed class ParticleSystem : Renderer, ILateUpdate
{
    private const float EarthGravity = 9.81f;

    /// <summary>Bursts up to this size are kept whole at every quality level.</summary>
    private const int SmallBurst = 8;

    private static readonly Material DefaultMaterial = Material.Overlay(Color.White, SoftShapes.Puff);

    private readonly List<Particle> _particles = [];
    private float _elapsed;
    private float _owed;
    private bool _isBurstDue;
    private bool _hasPlayed;

    /// <summary>The seconds for which <see cref="Rate"/> applies, and between the bursts of a loop.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether the object destroys itself once it has played and its last particle is gone.</summary>
    public bool RemovesItself { get; set; }

    /// <summary>How many particles are born at the start of each round.</summary>
    public int BurstCount { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 400;

    public EmitterShape Shape { get; set; } = new EmitterShape.Sphere();

    public float ShapeRadius { get; set; } = 0.2f;

    public Spread Lifetime { get; set; } = 1f;

    public Spread StartSpeed { get; set; } = 3f;

    public Spread StartSize { get; set; } = 0.3f;

    /// <summary>Degrees per second. Squares that do not spin stay upright.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these, which the material's colour multiplies.</summary>
    public IReadOnlyList<Color> StartColors { get; set; } = [Color.White];

    /// <summary>The factor on a particle's size at even moments from its birth to its end.</summary>
    public IReadOnlyList<float> SizeOverLife { get; set; } = [1f, 1f, 0f];

    /// <summary>The factor on a particle's colour at even moments from its birth to its end.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; set; } = [Color.White];

    /// <summary>The share of the earth's gravity that pulls the particles down; a negative one lifts them.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws squares as streaks that grow by this many seconds of their flight: for sparks.</summary>
    public float Stretch { get; set; }

    /// <summary>Drawn in place of a square, at scale 1 for size 1.</summary>
    public Mesh? ParticleMesh { get; set; }

    /// <summary>Whether live particles move, turn and scale with the object, rather than stay behind in the world.</summary>
    public bool CarriesParticles { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether the system emits or has live particles.</summary>
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    /// <summary>The live particles, which may be moved.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts this system and those below it. One that is emitting already goes on.</summary>
    public void Play() => SetEmitting(Transform, true);

    /// <summary>Ends the emission of this system and those below it. Live particles fly on.</summary>
    public void Stop() => SetEmitting(Transform, false);

    /// <summary>Adds tinted particles around a place in the world, fewer of them at a lower quality level.</summary>
    public void EmitAt(Vector3 position, Color tint, int count)
    {
        _owed += count * Quality.Current.ParticleShare;
        for (; _owed >= 1f && _particles.Count < MaxParticles; _owed--)
        {
            var particle = CreateParticle(RenderWorld.Current.ParticleRandom);
            _particles.Add(particle with { Position = particle.Position + position - Transform.Position, Color = particle.Color * tint });
        }

        _owed %= 1f;
    }

    public void OnLateFrame()
    {
        if (IsPlaying)
        {
            Move(Time.DeltaTime);
            if (IsEmitting)
                Emit(Time.DeltaTime);
        }
        else if (RemovesItself && _hasPlayed)
        {
            SceneObject.Destroy();
        }
    }

    public override void Submit(DrawList list)
    {
        if (_particles.Count == 0)
            return;

        var space = CarriesParticles ? Transform.PictureMatrix : Matrix4x4.Identity;
        var scale = space.X.Length();
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * scale * Sample(SizeOverLife, life, float.Lerp);
            var placement = ParticleMesh is null ? Facing(list.View, particle, size) : Tumbled(particle, size);
            placement.Translation = Vector3.Transform(particle.Position, space);

            var tint = particle.Color * Sample(ColorOverLife, life, Color.Lerp);
            list.Add(ParticleMesh ?? Primitives.Quad, 0, SharedMaterial ?? DefaultMaterial, placement, tint);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            SetEmitting(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        _hasPlayed = false;
        _particles.Clear();
    }

    private static void SetEmitting(Transform root, bool emits)
    {
        if (root.SceneObject.GetComponent<ParticleSystem>() is { IsActiveAndEnabled: true } system)
            system.SetEmitting(emits);

        foreach (var child in root.Children)
            SetEmitting(child, emits);
    }

    private static T Sample<T>(IReadOnlyList<T> keys, float life, Func<T, T, float, T> lerp)
    {
        var place = life * (keys.Count - 1);
        var index = (int)place;
        return index + 1 < keys.Count ? lerp(keys[index], keys[index + 1], place - index) : keys[^1];
    }

    private static Matrix4x4 Tumbled(in Particle particle, float size) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle + particle.Spin * particle.Age);

    private Matrix4x4 Facing(in View view, in Particle particle, float size)
    {
        var flight = new Vector2(Vector3.Dot(particle.Velocity, view.Right), Vector3.Dot(particle.Velocity, view.Up)) * Stretch;
        var turn = particle.Spin == 0f ? 0f : particle.Angle + particle.Spin * particle.Age;
        var (sin, cos) = MathF.SinCos(Stretch > 0f ? MathF.Atan2(flight.Y, flight.X) : turn);

        var along = (view.Right * cos + view.Up * sin) * (size + flight.Length());
        var across = (view.Up * cos - view.Right * sin) * size;
        return Matrix4x4.Create(along.AsVector4(), across.AsVector4(), view.Forward.AsVector4(), Vector4.UnitW);
    }

    private void SetEmitting(bool emits)
    {
        if (emits && !IsEmitting)
            (_elapsed, _owed, _isBurstDue, _hasPlayed) = (0f, 0f, true, true);

        IsEmitting = emits;
    }

    private void Move(float seconds)
    {
        var pull = Vector3.Down * (Gravity * EarthGravity * seconds);
        var kept = Scalar.Clamp01(1f - Drag * seconds);
        var particles = Particles;
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    private void Emit(float seconds)
    {
        var share = Quality.Current.ParticleShare;
        _owed += Rate * share * seconds;
        if (_isBurstDue)
            _owed += MathF.Max(BurstCount * share, Math.Min(BurstCount, SmallBurst));

        for (var due = Math.Min((int)_owed, MaxParticles - _particles.Count); due > 0; due--)
            _particles.Add(CreateParticle(RenderWorld.Current.ParticleRandom));

        _owed %= 1f;
        _elapsed += seconds;
        _isBurstDue = _elapsed >= Duration;
        if (_isBurstDue)
            (_elapsed, IsEmitting) = (0f, Loops);
    }

    private Particle CreateParticle(Random random)
    {
        var (position, direction) = Shape.Draw(random, ShapeRadius);
        if (!CarriesParticles)
            (position, direction) = (Vector3.Transform(position, Transform.WorldMatrix), Transform.Rotation.Rotate(direction));

        var color = StartColors[random.Next(StartColors.Count)];
        return new Particle(position, direction * StartSpeed.Draw(random), StartSize.Draw(random), color, Lifetime.Draw(random))
        {
            Axis = EmitterShape.AnyDirection(random),
            Angle = random.NextSingle() * MathF.Tau,
            Spin = float.DegreesToRadians(Spin.Draw(random)),
        };
    }
}
