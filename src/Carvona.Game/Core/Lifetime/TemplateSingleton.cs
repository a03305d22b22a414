namespace Carvona.Game.Core;

/// <summary>Names the template that a <see cref="TemplateSingleton{T}"/> is made from.</summary>
public interface IMadeFromTemplate
{
    static abstract string TemplatePath { get; }
}

/// <summary>A holder of art or templates that exists once, made from its template on first use. A second copy removes itself.</summary>
public abstract class TemplateSingleton<T> : Component where T : TemplateSingleton<T>, IMadeFromTemplate
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (!instance.Exists())
                Resources.Load<Template>(T.TemplatePath)!.Instantiate();
            return instance!;
        }
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
            Object.Destroy();
        else
            instance = (T)this;
    }
}
