using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The tower's enemy preview: a camera away from the street looks at an anchor, draws into a texture that the tower
/// main panel shows, and the current floor's boss or monster stands on the anchor as the monster table places it.
/// </summary>
public sealed class TowerCameraMgr : SDKSingleton<TowerCameraMgr>
{
    public const int TextureWidth = 545, TextureHeight = 583;

    /// <summary>The enemy's view is drawn with two samples a pixel, so its outline stays smooth when scaled.</summary>
    public const int AntiAliasing = 2;

    /// <summary>Far below the streets, so the preview camera sees nothing else.</summary>
    public static readonly Vector3 RigPosition = new(0f, -500f, 0f);

    public RenderTexture? renderTexture;
    public bool IsInitTowerCamera;
    public Transform? monsterObj;
    public Transform monsterParent = null!;
    public Camera towerCamera = null!;
    public Vector3 tempVector3;

    protected override void Awake()
    {
        Transform.Position = RigPosition;
        var anchor = new SceneObject("MonsterParent");
        anchor.Transform.SetParent(Transform, false);
        monsterParent = anchor.Transform;
        var eye = new SceneObject("TowerCamera");
        eye.Transform.SetParent(Transform, false);
        // In front of the models, which the monster table turns to face this side.
        eye.Transform.LocalPosition = new Vector3(0f, 2.3f, -11f);
        eye.Transform.LookAt(RigPosition + new Vector3(0f, 2f, 0f));
        towerCamera = eye.AddComponent<Camera>();
        towerCamera.FieldOfView = 32f;
        towerCamera.NearClipPlane = 0.3f;
        towerCamera.FarClipPlane = 30f;
        towerCamera.BackgroundColor = new Color(0.87f, 0.84f, 0.76f);
        eye.SetActive(false);
    }

    /// <summary>Makes the texture the camera draws into.</summary>
    public void Init()
    {
        if (IsInitTowerCamera) return;
        // Each opening of the tower panel asks again: one texture serves them all instead of a new one each time.
        renderTexture ??= new RenderTexture(TextureWidth, TextureHeight, 24, AntiAliasing);
        towerCamera.TargetTexture = renderTexture;
    }

    public RenderTexture? GetRenderTexture() => renderTexture;

    /// <summary>Shows the model of monster row <paramref name="id"/> in place of the one shown before.</summary>
    public void InstantiateMonster(int id)
    {
        if (monsterObj is not null) PoolMgr.Inst.Despawn(monsterObj);
        monsterObj = null;
        var row = Monster_DataGetter.GetDataByID(id);
        if (row is null) return;
        var model = PoolMgr.Inst.Spawn(row.prefab, monsterParent);
        if (model is null) return;
        model.SetParent(monsterParent, false);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = Vector3.One;
        monsterParent.LocalPosition = CoverToVector3(row.TowerMonsterPos);
        monsterParent.LocalScale = new Vector3(row.TowerMonsterScale);
        monsterParent.LocalRotation = CoverToRotate(row.TowerMonsterRotate);
        monsterObj = model;
    }

    public void ShowTowerCamera(bool show) => towerCamera.SceneObject.SetActive(show);

    /// <summary>The first three entries as a vector (missing ones 0).</summary>
    public Vector3 CoverToVector3(float[]? values)
    {
        tempVector3 = new Vector3(At(values, 0), At(values, 1), At(values, 2));
        return tempVector3;
    }

    /// <summary>The first three entries as Euler angles in degrees.</summary>
    public Quaternion CoverToRotate(float[]? values) => EulerAngles.ToQuaternion(CoverToVector3(values));

    private static float At(float[]? values, int i) => values is not null && i < values.Length ? values[i] : 0f;
}
