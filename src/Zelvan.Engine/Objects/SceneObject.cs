namespace Zelvan.Engine; public sealed class SceneObject;
