namespace Trickbox.Engine;

// Contact calls come once a step, before the updates, to every enabled component on the collider's node and on its body's
// node, on both sides. Stay comes on each step after the enter. Exit also follows hiding or disabling a collider; a destroyed
// side hears nothing more.

/// <summary>Hears of overlaps in which at least one collider is a trigger. Neither side needs a body.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>Hears of two solid colliders touching. One of them must belong to a dynamic body.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collider other) { }

    void OnCollisionStay(Collider other) { }

    void OnCollisionExit(Collider other) { }
}
