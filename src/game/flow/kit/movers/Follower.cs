namespace Trickbox.Game;

/// <summary>Keeps its node at a fixed offset from another, once the two are connected.</summary>
public sealed class Follower : Component
{
    public Node? objToFollow;

    /// <summary>In world units.</summary>
    public Vec2 toFollowedObjectVector;

    public bool canFollow;
    public bool isConnected;

    public void StartFollow() => canFollow = true;

    public void StopFollow() => canFollow = false;

    public void Unfollow() => objToFollow = null;

    public void ConnectWithOther()
    {
        isConnected = true;
        if (objToFollow.Exists()) toFollowedObjectVector = objToFollow.Position - Node.Position;
    }

    /// <summary>Pulls the followed node along instead.</summary>
    public void UpdateObjToFollowPosition()
    {
        if (isConnected && objToFollow.Exists()) objToFollow.Position = Node.Position + toFollowedObjectVector;
    }

    protected override void OnLateUpdate()
    {
        if (canFollow && isConnected && objToFollow.Exists()) Node.Position = objToFollow.Position - toFollowedObjectVector;
    }
}
