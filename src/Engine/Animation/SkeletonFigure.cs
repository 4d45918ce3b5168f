namespace Engine;

/// <summary>
/// A 2D skeleton figure stand-in: it shows a skin and plays one animation on track 0 on scaled time, raising the
/// animation's named events and <see cref="AnimationCompleted"/> at its end (each loop, for looping ones).
/// The starting skin and animation apply when it first wakes, or again on <see cref="Initialize"/> with overwrite.
/// On a UI object with a <see cref="SpriteSource"/> it draws its skeleton's painted layers as child images, posed
/// each frame by the playing animation's layer motions.
/// </summary>
public sealed class SkeletonFigure : Component, IClipListener
{
    public const string DefaultSkin = "default";

    private ClipCursor _cursor;
    private bool _initialized;
    private readonly List<LayerView> _layers = new();
    private SkeletonData? _layersOf;

    private sealed class LayerView(SkeletonLayer layer, RectTransform rect, Image image)
    {
        public readonly SkeletonLayer Layer = layer;
        public readonly RectTransform Rect = rect;
        public readonly Image Image = image;
    }

    public SkeletonData? Data { get; set; }

    /// <summary>The sprite of a layer by its sprite name; without one the figure draws no layers.</summary>
    public Func<string, Sprite?>? SpriteSource { get; set; }

    /// <summary>The layer images drawn, bottom first (tests and panels read them).</summary>
    public int LayerCount => _layers.Count;

    public Image LayerImage(int i) => _layers[i].Image;

    public string? StartingSkin { get; set; }

    public string? StartingAnimation { get; set; }

    public bool StartingLoop { get; set; } = true;

    public string? Skin { get; private set; }

    public ClipData? CurrentAnimation => _cursor.Clip;

    public bool IsPlaying => _cursor.Playing;

    public bool IsLooping => _cursor.Loop;

    /// <summary>Seconds into the current animation.</summary>
    public float AnimationTime => _cursor.Time;

    /// <summary>An event of the playing animation was reached: (event name).</summary>
    public event Action<string>? EventRaised;

    /// <summary>The playing animation reached its end: (animation name).</summary>
    public event Action<string>? AnimationCompleted;

    public ClipData? FindAnimation(string name) => Data?.FindAnimation(name);

    /// <summary>
    /// Applies the starting skin and animation; with <paramref name="overwrite"/> even when done before. A figure
    /// without its skeleton yet waits for it (a view loads its skeleton from a bundle after waking).
    /// </summary>
    public void Initialize(bool overwrite = false)
    {
        if (_initialized && !overwrite || Data is null) return;
        _initialized = true;
        _cursor.Stop();
        Skin = null;
        BuildLayers();
        if (StartingSkin is { } skin) SetSkin(skin);
        if (StartingAnimation is { } anim) SetAnimation(0, anim, StartingLoop);
    }

    public bool SetSkin(string name)
    {
        if (Data is null || !Data.HasSkin(name))
        {
            Log.Error($"The figure '{Name}' has no skin '{name}'.");
            return false;
        }
        Skin = name;
        PaintLayers();
        return true;
    }

    /// <summary>Plays the named animation from its start; only track 0 exists. Returns the animation, or null when there is none.</summary>
    public ClipData? SetAnimation(int track, string name, bool loop)
    {
        if (track != 0) throw new ArgumentOutOfRangeException(nameof(track), "Figures play on track 0 only.");
        var clip = FindAnimation(name);
        if (clip is null)
        {
            Log.Error($"The figure '{Name}' has no animation '{name}'.");
            return null;
        }
        _cursor.Start(clip, loop);
        return clip;
    }

    public void ClearTrack() => _cursor.Stop();

    protected internal override void Awake() => Initialize();

    protected internal override void Update() => _cursor.Advance(Engine.Time.DeltaTime, this);

    protected internal override void LateUpdate()
    {
        if (_layers.Count == 0) return;
        var box = SceneObject.RectTransform is { } rt ? rt.Rect : default;
        var motions = _cursor.Clip?.Motions;
        float time = _cursor.Time;
        foreach (var view in _layers)
        {
            float x = 0f, y = 0f, turn = 0f, grow = 0f;
            if (motions is not null)
                foreach (var m in motions)
                {
                    if (m.Layer != view.Layer.Name) continue;
                    float w = m.Wave(time);
                    x += m.MoveX * w;
                    y += m.MoveY * w;
                    turn += m.Turn * w;
                    grow += m.Grow * w;
                }
            view.Rect.AnchoredPosition = new System.Numerics.Vector2(x * box.Width, y * box.Height);
            view.Rect.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, turn * (MathF.PI / 180f));
            view.Rect.LocalScale = new System.Numerics.Vector3(1f + grow, 1f + grow, 1f);
        }
    }

    /// <summary>One child image per layer of the skeleton, made again when the skeleton changes.</summary>
    private void BuildLayers()
    {
        if (ReferenceEquals(_layersOf, Data) && _layers.Count > 0) { PaintLayers(); return; }
        foreach (var view in _layers) SceneObject.Destroy(view.Rect.SceneObject);
        _layers.Clear();
        _layersOf = Data;
        if (Data is null || SceneObject.RectTransform is null || SpriteSource is null) return;
        foreach (var layer in Data.Layers)
        {
            var obj = new SceneObject("Layer_" + layer.Name, rect: true);
            obj.Transform.SetParent(Transform, false);
            var rect = obj.RectTransform!;
            rect.AnchorMin = new System.Numerics.Vector2(layer.X, layer.Y);
            rect.AnchorMax = new System.Numerics.Vector2(layer.X + layer.Width, layer.Y + layer.Height);
            rect.OffsetMin = rect.OffsetMax = System.Numerics.Vector2.Zero;
            rect.Pivot = new System.Numerics.Vector2(layer.PivotX, layer.PivotY);
            var image = obj.AddComponent<Image>();
            image.RaycastTarget = false;
            _layers.Add(new LayerView(layer, rect, image));
        }
        PaintLayers();
    }

    /// <summary>Each layer shows its sprite in the current skin, or its default sprite when the skin has none.</summary>
    private void PaintLayers()
    {
        if (SpriteSource is not { } source) return;
        foreach (var view in _layers)
        {
            Sprite? sprite = null;
            if (Skin is { } skin && skin != DefaultSkin) sprite = source(view.Layer.Sprite + "_" + skin);
            view.Image.Sprite = sprite ?? source(view.Layer.Sprite);
            view.Image.Enabled = view.Image.Sprite is not null;
        }
    }

    void IClipListener.OnClipEvent(ClipData clip, string name) => EventRaised?.Invoke(name);

    void IClipListener.OnClipEnd(ClipData clip) => AnimationCompleted?.Invoke(clip.Name);
}
