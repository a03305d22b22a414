namespace Carvona.Game.Publisher;

/// <summary>Marks the object to which a browser's platform side would send its messages.</summary>
public sealed class QuorWebGLJavaScriptInterface : Component;
