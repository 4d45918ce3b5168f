using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The goods a worker holds: pooled models of its room's good at the room's weapon level, one per good, under a
/// point of the worker's model; the first ones stand at the worker's fitted places, and a model is shown while its
/// good is held. A new weapon level hands the old models back and takes the new good.
/// </summary>
public sealed class WorkerGoods
{
    /// <summary>A guard against a damaged count: no worker holds more models than this.</summary>
    public const int MaxModels = 100;

    private readonly List<Transform> _models = new();
    private readonly Vector3[] _places;
    private readonly float _scale;
    private Transform? _holder;
    private string _name = "";

    public WorkerGoods(float scale, params Vector3[] places)
    {
        _scale = scale;
        _places = places;
    }

    /// <summary>The models made so far, shown or not.</summary>
    public int Made => _models.Count;

    /// <summary>The models shown now.</summary>
    public int Shown
    {
        get
        {
            int n = 0;
            foreach (var m in _models)
                if (m.SceneObject.ActiveSelf) n++;
            return n;
        }
    }

    public string Name => _name;

    public IReadOnlyList<Transform> Models => _models;

    /// <summary>The pooled good of room <paramref name="roomId"/> at weapon level <paramref name="weapLv"/>; the held and flying one ends in "_3D".</summary>
    /// <remarks>Each name is made once: workers ask for it with every good they carry.</remarks>
    public static string ModelName(int roomId, int weapLv, bool held)
    {
        int level = RoomModelPlacement.ModelLevel(weapLv);
        var key = (roomId, level, held);
        if (!s_names.TryGetValue(key, out var name))
            s_names[key] = name = string.Format(CultureInfo.InvariantCulture, held ? "Weapon_{0}_{1}_3D" : "Weapon_{0}_{1}", roomId, level);
        return name;
    }

    private static readonly Dictionary<(int Room, int Level, bool Held), string> s_names = new();

    /// <summary>Both goods models of room <paramref name="roomId"/> at every weapon level, with the level.</summary>
    public static IEnumerable<(string Name, int Level)> AssetNames(int roomId)
    {
        for (int lv = 1; lv <= RoomModelPlacement.ModelLevels; lv++)
        {
            yield return (ModelName(roomId, lv, held: false), lv);
            yield return (ModelName(roomId, lv, held: true), lv);
        }
    }

    /// <summary>Takes the good <paramref name="name"/> under <paramref name="holder"/>: the models held go back to the pools.</summary>
    public void Take(Transform? holder, string name)
    {
        Clear();
        _holder = holder;
        _name = name;
    }

    /// <summary>Shows <paramref name="count"/> goods, making the models still missing; the others are hidden.</summary>
    public void Show(int count)
    {
        count = Math.Clamp(count, 0, MaxModels);
        while (_models.Count < count && _holder is not null && PoolMgr.Inst.Spawn(_name, _holder) is { } model)
        {
            SetswordPos(model, _models.Count);
            _models.Add(model);
        }
        for (int i = 0; i < _models.Count; i++) _models[i].SceneObject.SetActive(i < count);
    }

    /// <summary>Every model back to the pools, from under the worker or the bed, which may go before them.</summary>
    public void Clear()
    {
        foreach (var m in _models)
        {
            if (!EngineObject.Exists(m)) continue;
            m.SetParent(PoolMgr.Inst.Transform, true);
            PoolMgr.Inst.Despawn(m);
        }
        _models.Clear();
    }

    // One list of places per kind of worker fits every room's goods; models past the list stand where the last one does.
    private void SetswordPos(Transform model, int index)
    {
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = new Vector3(_scale);
        model.LocalPosition = _places.Length == 0 ? Vector3.Zero : _places[Math.Min(index, _places.Length - 1)];
    }
}
