/*
 * Wraps engine calls so they can be chained: most helpers change their receiver in place and
 * return that same reference. The component overloads of show, hide and layer act on the owning
 * SceneObject, so they reach beyond the component itself. Only the two destroy helpers first test
 * that their target still exists.
 */
using System.Numerics;
using Engine;

/// <summary>Chainable helpers on scene objects, components and canvas elements.</summary>
public static class GameObjectExtension
{
    public static SceneObject Show(this SceneObject selfObj)
    {
        selfObj.SetActive(true);
        return selfObj;
    }

    /// <summary>
    /// Returning T keeps the caller's own component type, so members of the derived type stay
    /// reachable further along the chain.
    /// </summary>
    public static T Show<T>(this T selfComponent) where T : Component
    {
        selfComponent.SceneObject.SetActive(true);
        return selfComponent;
    }

    public static SceneObject Hide(this SceneObject selfObj)
    {
        selfObj.SetActive(false);
        return selfObj;
    }

    public static T Hide<T>(this T selfComponent) where T : Component
    {
        selfComponent.SceneObject.SetActive(false);
        return selfComponent;
    }

    /// <summary>Puts the component's object on the layer of that name; an unknown name is logged and changes nothing.</summary>
    public static T Layer<T>(this T selfComponent, string layerName) where T : Component
    {
        int layer = LayerNames.NameToLayer(layerName);
        // Index 0 counts as a valid layer; only a negative result means the name is unknown.
        if (layer < 0) Log.Error($"There is no layer named '{layerName}'.");
        else selfComponent.SceneObject.Layer = layer;
        return selfComponent;
    }

    /// <summary>The object's component of that type, added when it has none.</summary>
    public static Component GetOrAddComponent(this SceneObject selfComponent, Type type) =>
        selfComponent.GetComponent(type) ?? selfComponent.AddComponent(type);

    /// <summary>Destroys the component's object when both still exist.</summary>
    public static void DestroyGameObjGracefully<T>(this T selfBehaviour) where T : Component
    {
        // The order matters: SceneObject is read only once the component itself is known to exist.
        if (EngineObject.Exists(selfBehaviour) && EngineObject.Exists(selfBehaviour.SceneObject))
            SceneObject.Destroy(selfBehaviour.SceneObject);
    }

    /// <summary>
    /// Passes the receiver itself to Destroy, so for a component its SceneObject is not the target.
    /// The reference comes back even when it was null or has just been destroyed.
    /// </summary>
    public static T DestroySelfGracefully<T>(this T selfObj) where T : EngineObject
    {
        if (EngineObject.Exists(selfObj)) SceneObject.Destroy(selfObj);
        return selfObj;
    }

    public static RectTransform SetSizeWidth(this RectTransform element, float width)
    {
        // The vector is replaced whole, so Y is carried over: (100, 40) with width 250 becomes
        // (250, 40).
        element.SizeDelta = new Vector2(width, element.SizeDelta.Y);
        return element;
    }

    public static RectTransform SetSizeHeight(this RectTransform element, float height)
    {
        element.SizeDelta = new Vector2(element.SizeDelta.X, height);
        return element;
    }

    public static RectTransform AnchorPosX(this RectTransform element, float x)
    {
        element.AnchoredPosition = new Vector2(x, element.AnchoredPosition.Y);
        return element;
    }

    public static RectTransform AnchorPosY(this RectTransform element, float y)
    {
        element.AnchoredPosition = new Vector2(element.AnchoredPosition.X, y);
        return element;
    }
}
