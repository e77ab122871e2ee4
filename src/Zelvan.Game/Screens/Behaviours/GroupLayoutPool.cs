/*
 * Hands out children made from elementPrefab and takes them back for reuse. InstantiateElement
 * prefers an element from the stack and copies the prefab when the stack is empty, while
 * DestroyElement hides an element and stacks it without destroying it.
 */
namespace Zelvan.Game.Screens;

/// <summary>A pool of children under a layout group.</summary>
public class GroupLayoutPool : Component
{
    public Transform elementPrefab = null!;
    public List<Transform> activeElements = [];

    private readonly Stack<Transform> ElementsStack = [];

    public Transform InstantiateElement(bool active = true)
    {
        var element = ElementsStack.TryPop(out var free) ? free : elementPrefab.SceneObject.Copy(Transform).Transform;
        element.SceneObject.Active = active;
        activeElements.Add(element);
        // A reused element keeps its old place among the children, so it goes last to match its
        // place in activeElements.
        element.MoveToLast();
        (element.LocalScale, element.LocalPosition) = (Vector3.One, elementPrefab.LocalPosition);
        return element;
    }

    /// <param name="recreate">Adds one element when there is none of that number.</param>
    public Transform? getElement(int pNo, bool recreate, bool active = true) =>
        activeElements.Get(pNo) ?? (recreate ? InstantiateElement(active) : null);

    public void DestroyElement(Transform element)
    {
        element.SceneObject.Active = false;
        activeElements.Remove(element);
        // Stacking an element twice would hand the same object to two later callers.
        if (!ElementsStack.Contains(element))
        {
            ElementsStack.Push(element);
        }
    }

    public void Clear()
    {
        // DestroyElement removes from activeElements, so the loop runs over a copy.
        activeElements.ToList().ForEach(DestroyElement);
        Transform.Children.Where(child => child.SceneObject.Active).ToList().ForEach(DestroyElement);
    }

    protected override void OnCreated()
    {
        if (activeElements.Count == 0 && elementPrefab.Parent == Transform)
        {
            // A prefab that already stands under this object becomes the first free element.
            DestroyElement(elementPrefab);
        }
    }
}
