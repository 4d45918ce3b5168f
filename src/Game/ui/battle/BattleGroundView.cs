using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The battle ground while the battle panel is open: loaded into the scene the first time it is needed, shown over
/// the street with the street's camera off and the battle camera on, and hidden again with the street's camera back.
/// </summary>
public sealed class BattleGroundView
{
    public const string TemplatePath = "ModulesAssets/HeroicBattle";

    /// <summary>Where a ground loaded here stands: beyond the street cameras' reach, so neither world shows in the other.</summary>
    public static readonly Vector3 Offset = new(0f, 0f, 5000f);

    private SceneObject? _ground;
    private Camera? _street;

    public void Open()
    {
        if (HeroicBattleMgr.Current is { } mgr) _ground = mgr.Transform.Parent?.SceneObject ?? mgr.SceneObject;
        else
        {
            _ground = Resources.LoadTemplate(TemplatePath)?.Instantiate();
            if (_ground is null)
            {
                Log.Error("Battle ground missing: " + TemplatePath);
                return;
            }
            _ground.Transform.Position = Offset;
        }
        _ground.SetActive(true);
    }

    /// <summary>The street's camera off and the battle camera, as the main camera, on.</summary>
    public void CamerasToBattle(HeroicBattleMgr mgr)
    {
        var main = Camera.Main;
        if (main is not null && main != mgr._camera)
        {
            _street = main;
            _street.SceneObject.SetActive(false);
        }
        if (mgr._camera is { } battle)
        {
            battle.SceneObject.Tag = "MainCamera";
            battle.SceneObject.SetActive(true);
        }
    }

    public void Close()
    {
        if (HeroicBattleMgr.Current?._camera is { } battle && EngineObject.Exists(battle)) battle.SceneObject.SetActive(false);
        if (_street is not null && EngineObject.Exists(_street)) _street.SceneObject.SetActive(true);
        _street = null;
        if (_ground is not null && EngineObject.Exists(_ground)) _ground.SetActive(false);
    }
}
