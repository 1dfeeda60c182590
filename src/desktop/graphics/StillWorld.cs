using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>
/// Keeps a picture, with its depth, of the solid things that stand still while the view does, so that each picture
/// draws only what moves over a copy of it: the sea's ripples, turning rollers, the vehicle and all that blends. A thing
/// stands still while its mesh, its look and its place are those of the last picture.
/// </summary>
/// <remarks>
/// Without shadows only, since a thing that moves would move its shadow on the still ones. A picture that finds anything
/// kept changed or gone draws the whole world once more, and the next still picture is kept anew.
/// </remarks>
internal sealed class StillWorld : IDisposable
{
    /// <summary>A kept picture spoilt sooner than this makes the next one wait, ever longer, so that a restless world is not kept in vain.</summary>
    private const int ShortLife = 30;

    private const int LongestWait = 64;

    /// <summary>Things that come to rest beside a kept picture are drawn each picture until it is kept anew, after this many pictures.</summary>
    private const int Settling = 60;

    private readonly HashSet<Placed> _kept = [];
    private readonly Dictionary<Material, Look> _looks = [];
    private readonly Dictionary<Mesh, int> _meshVersions = [];
    private readonly ShaderProgram _laying = new("still");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private Seen _seen = new();
    private Seen _seenNow = new();
    private KeptPicture? _picture;
    private Setting _setting;
    private bool _isKept;
    private int _life;
    private int _wait;
    private int _patience = 1;
    private int _settledFor;

    public enum Plan
    {
        /// <summary>Draw the whole world as it is.</summary>
        Whole,

        /// <summary>Draw <see cref="Still"/> into <see cref="Picture"/> first, then as for <see cref="OverKept"/>.</summary>
        Keep,

        /// <summary>Copy <see cref="Picture"/> and draw <see cref="Moving"/> and what blends over it.</summary>
        OverKept,
    }

    /// <summary>The still solid draws of the picture being planned.</summary>
    public DrawPart Still { get; } = new();

    /// <summary>The solid draws that the kept picture lacks.</summary>
    public DrawPart Moving { get; } = new();

    /// <summary>Where the still things are drawn, of the size that the last plan was made for.</summary>
    public Surface Picture
    {
        get
        {
            if (_picture?.Surface.Viewport is not { } kept || kept.Width != _setting.Width || kept.Height != _setting.Height)
            {
                _picture?.Dispose();
                _picture = new KeptPicture(_setting.Width, _setting.Height);
            }

            return _picture.Surface;
        }
    }

    /// <summary>Sorts the solid draws of a picture, and tells how to draw it.</summary>
    public Plan Sort(DrawQueue solids, in Setting setting)
    {
        var isSameSetting = setting == _setting;
        _setting = setting;
        if (_isKept && !(isSameSetting && HasKeptAll(solids)))
            Spoil();
        else if (_isKept && _settledFor >= Settling)
            Forget();

        _life++;
        _wait = Math.Max(_wait - 1, 0);

        // While the view moves, as when driving, nothing is still, and the picture costs no more than it did.
        if (!isSameSetting)
        {
            _seen.Clear();
            return Plan.Whole;
        }

        var plan = _isKept ? Plan.OverKept : _wait == 0 ? Plan.Keep : Plan.Whole;
        Split(solids, plan);
        if (plan == Plan.Keep && Still.Batches.IsEmpty)
            plan = Plan.Whole;
        else if (plan == Plan.Keep)
            Keep();

        return plan;
    }

    /// <summary>Lays the kept picture and its depth over the bound surface, which is of its size.</summary>
    public void Lay(Surface onto)
    {
        Surface.Clear(null);
        Rlgl.EnableVertexArray(_noVertices);
        _picture!.Lay(_laying, onto);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _laying.Dispose();
        Rlgl.UnloadVertexArray(_noVertices);
    }

    private static bool IsAnimated(Material material) =>
        material.Shading is Shading.Water or Shading.Foam
        || material.FlowMap is not null
        || material.Noise is not null
        || material.MainTexture is RenderTexture;

    private bool HasKeptAll(DrawQueue solids)
    {
        foreach (var (material, look) in _looks)
        {
            if (Look.Of(material) != look)
                return false;
        }

        foreach (var (mesh, version) in _meshVersions)
        {
            if (mesh.Version != version)
                return false;
        }

        var found = 0;
        var instances = solids.Instances;
        var batches = solids.Batches;
        foreach (var batch in batches)
        {
            for (var i = batch.First; i < batch.First + batch.Count; i++)
            {
                if (_kept.Contains(new Placed(batch.Key, instances[i])))
                    found++;
            }
        }

        return found == _kept.Count;
    }

    /// <summary>Parts the draws into still and moving ones: those kept, or when keeping, those seen the picture before.</summary>
    private void Split(DrawQueue solids, Plan plan)
    {
        Still.Clear();
        Moving.Clear();
        _seenNow.Clear();
        var isSettling = false;

        var instances = solids.Instances;
        var batches = solids.Batches;
        for (var b = 0; b < batches.Length; b++)
        {
            var key = batches[b].Key;
            var leads = b < solids.LeadingBatches;
            var isAnimated = IsAnimated(key.Material);
            var isUnchanged = !isAnimated && _seenNow.Add(key) == _seen.Of(key);
            for (var i = batches[b].First; i < batches[b].First + batches[b].Count; i++)
            {
                var placed = new Placed(key, instances[i]);
                if (!isAnimated)
                    _seenNow.Places.Add(placed);

                var isStill = isUnchanged && _seen.Places.Contains(placed);
                var isKept = plan == Plan.OverKept ? _kept.Contains(placed) : isStill;
                isSettling |= isStill && !isKept;
                (isKept ? Still : Moving).Add(key, instances[i], leads);
            }
        }

        _settledFor = isSettling ? _settledFor + 1 : 0;

        (_seen, _seenNow) = (_seenNow, _seen);
    }

    private void Keep()
    {
        var instances = Still.Instances;
        var batches = Still.Batches;
        foreach (var batch in batches)
        {
            _looks.TryAdd(batch.Key.Material, Look.Of(batch.Key.Material));
            _meshVersions.TryAdd(batch.Key.Mesh, batch.Key.Mesh.Version);
            for (var i = batch.First; i < batch.First + batch.Count; i++)
                _kept.Add(new Placed(batch.Key, instances[i]));
        }

        (_isKept, _life) = (true, 0);
    }

    private void Spoil()
    {
        _patience = _life < ShortLife ? Math.Min(_patience * 2, LongestWait) : 1;
        _wait = _patience;
        Forget();
    }

    private void Forget()
    {
        (_isKept, _settledFor) = (false, 0);
        _kept.Clear();
        _looks.Clear();
        _meshVersions.Clear();
    }

    /// <summary>What the kept picture was drawn for, besides the things in it.</summary>
    public readonly record struct Setting(Matrix4x4 WorldToClip, Vector3 Eye, Lighting Lighting, Color Background, int Width, int Height);

    private readonly record struct Placed(BatchKey Key, Instance Instance);

    /// <summary>What a picture drew that might stand still: the places, and the state of each mesh and look.</summary>
    private sealed class Seen
    {
        private readonly Dictionary<Material, Look> _looks = [];
        private readonly Dictionary<Mesh, int> _meshVersions = [];

        public HashSet<Placed> Places { get; } = [];

        /// <summary>Notes the state of a batch's mesh and look, and gives it.</summary>
        public (Look, int) Add(in BatchKey key)
        {
            var state = (Look.Of(key.Material), key.Mesh.Version);
            _looks[key.Material] = state.Item1;
            _meshVersions[key.Mesh] = state.Version;
            return state;
        }

        /// <summary>The state that a batch's mesh and look had, or one that no state equals.</summary>
        public (Look, int) Of(in BatchKey key) =>
            _looks.TryGetValue(key.Material, out var look) && _meshVersions.TryGetValue(key.Mesh, out var version)
                ? (look, version)
                : (default, -1);

        public void Clear()
        {
            Places.Clear();
            _looks.Clear();
            _meshVersions.Clear();
        }
    }

    /// <summary>What of a material shows in a picture.</summary>
    private readonly record struct Look(
        Color Color, Texture? Texture, int TextureVersion, Vector2 Scale, Vector2 Offset, Shading Shading, float Gloss, float Metal,
        Color Emission, bool IsDoubleSided)
    {
        public static Look Of(Material material) => new(
            material.Color, material.MainTexture, material.MainTexture?.Version ?? 0, material.TextureScale,
            material.TextureOffset, material.Shading, material.Gloss, material.Metal, material.Emission, material.IsDoubleSided);
    }
}
