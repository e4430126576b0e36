/*
 * Wraps TemplatePoolManager.GetPool and the pool's own take and return methods as calls on a scene
 * object. The false passed along does not prevent creation: a valid template without a pool gets
 * one, provided a manager is present.
 */
using static Lumora.Core.Runtime.Pool.TemplatePoolManager;

namespace Lumora.Core.Runtime.Pool;

/// <summary>Finds or creates the pool and takes or returns a copy, in one call. With no pool to be had, nothing happens.</summary>
public static class TemplatePoolExtensions
{
    public static SceneObject? FastInstantiate(this SceneObject sourcePrefab, Transform? parentTransform = null) =>
        GetPool(sourcePrefab, false)?.FastInstantiate(parentTransform);

    public static SceneObject? FastInstantiate(
        this SceneObject sourcePrefab, Vector3 position, Quaternion rotation, Transform? parentTransform = null) =>
        GetPool(sourcePrefab, false)?.FastInstantiate(position, rotation, parentTransform);

    /// <summary>
    /// The template matters only while the id has no pool; afterwards copies come from the pool
    /// already registered, whatever is passed here.
    /// </summary>
    public static SceneObject? FastInstantiate(this SceneObject sourcePrefab, int poolID, Transform? parentTransform = null) =>
        GetPool(poolID, sourcePrefab, false)?.FastInstantiate(parentTransform);

    public static SceneObject? FastInstantiate(
        this SceneObject sourcePrefab, int poolID, Vector3 position, Quaternion rotation, Transform? parentTransform = null) =>
        GetPool(poolID, sourcePrefab, false)?.FastInstantiate(position, rotation, parentTransform);

    /// <summary>
    /// Pass the template, not the copy: pools are keyed by the template's instance id.
    /// </summary>
    public static void FastDestroy(this SceneObject objectToDestroy, SceneObject sourcePrefab) =>
        GetPool(sourcePrefab, false)?.FastDestroy(objectToDestroy);

    /// <summary>
    /// The component's owner serves as the template, so it must belong to the template.
    /// </summary>
    public static void FastDestroy(this SceneObject objectToDestroy, Component component) =>
        GetPool(component, false)?.FastDestroy(objectToDestroy);

    public static void FastDestroy(this SceneObject objectToDestroy, TemplatePool pool) => pool.FastDestroy(objectToDestroy);

    /// <summary>
    /// With no template to build from, an unknown id logs an error and leaves the object untouched.
    /// </summary>
    public static void FastDestroy(this SceneObject objectToDestroy, int poolID) =>
        GetPool(poolID, template: null, false)?.FastDestroy(objectToDestroy);
}
