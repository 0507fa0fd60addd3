/// <summary>
/// Base of every state holder: the one instance of <typeparamref name="T"/> in the scene,
/// reachable from anywhere.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour
    where T : SceneSingleton<T>
{
    private static T? instance;

    /// <summary>
    /// The holder of type <typeparamref name="T"/>. Before the holder has registered itself it is
    /// found by a search of the current scene.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (!IsLiveIn(instance, Scene.Current))
            {
                instance = Scene.Current?.FindFirst<T>();
                if (instance is null)
                {
                    Scene.Current?.Services.Log.Error(typeof(T).Name + "をアタッチしたオブジェクトがシーンにありません");
                }
            }

            // A missing holder is a fault of the scene data: it is logged above, and the caller
            // then fails at its first field access, as it would with any other missing wiring.
            return instance!;
        }
    }

    /// <summary>
    /// Registers this object as the instance when there is none yet; a later duplicate removes
    /// its own component and answers false.
    /// </summary>
    protected bool CheckInstance()
    {
        if (!IsLiveIn(instance, Scene))
        {
            instance = (T)this;
            return true;
        }

        if (ReferenceEquals(Instance, this))
        {
            return true;
        }

        Scene.Destroy(this);
        return false;
    }

    protected override void Awake() => CheckInstance();

    // Only the holders of the scene in use count: a new scene (each test builds several one after
    // another) replaces the holders of the old one, and a removed holder is gone.
    private static bool IsLiveIn(T? holder, Scene? scene) =>
        holder is not null && !holder.IsDestroyed && scene is not null && ReferenceEquals(holder.Scene, scene);
}
