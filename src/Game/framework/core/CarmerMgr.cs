using Engine;

namespace Vexlor;

/// <summary>Finds the scene's main camera and the camera named "UICamera" when first asked, and again once they are gone.</summary>
public sealed class CarmerMgr : Singleton<CarmerMgr>
{
    private Camera? m_MainCamera;
    private Transform? m_UICameraTrans;
    private Camera? m_UICamera;

    public Camera? MainCamera
    {
        get
        {
            if (!EngineObject.Exists(m_MainCamera)) m_MainCamera = Camera.Main;
            return m_MainCamera;
        }
    }

    public Transform? UICameraTrans
    {
        get
        {
            if (!EngineObject.Exists(m_UICameraTrans)) m_UICameraTrans = SceneObject.Find("UICamera")?.Transform;
            return m_UICameraTrans;
        }
    }

    public Camera? UICamera
    {
        get
        {
            if (!EngineObject.Exists(m_UICamera)) m_UICamera = UICameraTrans?.SceneObject.GetComponent<Camera>();
            return m_UICamera;
        }
    }
}
