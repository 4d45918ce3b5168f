using Engine;
using Vexlor;

/// <summary>
/// The touch adverts. Stand-in until they are built: the advert carriage "mache" drives by now and then, in along
/// its road, a short stop, and out again, so the street has its traffic.
/// </summary>
public sealed class TouchAdMgr : Singleton<TouchAdMgr>
{
    public const string CarName = "mache";
    public const float FirstDrive = 2f;
    public const float DrivePeriod = 40f;
    public const float StopTime = 4f;

    private CarAi? _car;

    public void Init() => InvokeRepeating(nameof(DriveBy), FirstDrive, DrivePeriod);

    public void DriveBy()
    {
        var road = RoadPathMgr.Inst;
        if (_car is not null || road.pathIn_bus.Count == 0 || road.pathOut_bus.Count == 0) return;
        var t = PoolMgr.Inst.Spawn(CarName, null, road.pathIn_bus[0].Position);
        _car = t?.SceneObject.GetComponent<CarAi>();
        _car?.SetAiTarget(road.pathIn_bus, _ => Invoke(nameof(DriveOut), StopTime), false);
    }

    public void DriveOut()
    {
        var road = RoadPathMgr.Inst;
        if (_car is null) return;
        _car.SetAiTarget(road.pathOut_bus, car =>
        {
            if (road.pathOut_bus[0].Parent is { } end) car.SetAiTarget(end, Park);
            else Park(car);
        }, false);
    }

    // The carriage lives under the pool manager, which outlasts the chapter: it goes back with its scene.
    protected override void OnDestroy()
    {
        if (_car is not null && EngineObject.Exists(_car)) Park(_car);
    }

    private void Park(CarAi car)
    {
        PoolMgr.Inst.Despawn(car.Transform);
        _car = null;
    }
}
