namespace Pointwright.App.Core;

/// <summary>
/// Base of every state holder: the one instance of <typeparamref name="T"/> in the scene,
/// reachable from anywhere.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour
    where T : SceneSingleton<T>
{
    /// <summary>
    /// The holder of type <typeparamref name="T"/> in the current scene. Before the holder has
    /// registered itself it is found by a search of that scene.
    /// </summary>
    public static T Instance
    {
        get
        {
            // The registry is the scene's, not a static of this class: the current scene is that of
            // this thread, and a new scene (each test builds several) has holders of its own.
            var scene = Runtime.Scene.Current;
            var holder = scene?.SingleInstances.Get<T>();
            if (holder is null && scene is not null)
            {
                holder = scene.FindFirst<T>();
                if (holder is null)
                {
                    scene.Services.Log.Error(typeof(T).Name + "をアタッチしたオブジェクトがシーンにありません");
                }
                else
                {
                    scene.SingleInstances.Set(holder);
                }
            }

            // A missing holder is a fault of the scene data: it is logged above, and the caller
            // then fails at its first field access, as it would with any other missing wiring.
            return holder!;
        }
    }

    /// <summary>
    /// Registers this object as the instance when there is none yet; a later duplicate removes
    /// its own component and answers false.
    /// </summary>
    protected bool CheckInstance()
    {
        var registered = Scene.SingleInstances.Get<T>();
        if (registered is null)
        {
            Scene.SingleInstances.Set((T)this);
            return true;
        }

        if (ReferenceEquals(registered, this))
        {
            return true;
        }

        Scene.Destroy(this);
        return false;
    }

    protected override void Awake() => CheckInstance();
}
