namespace Level123;

/// <summary>
/// Counts the clouds over it. When one is left it sends the bird home; when the last has gone it calls the template's sunshine,
/// and from then on it pays the clouds no heed.
/// </summary>
sealed class Sun : Component, ITriggerHandler
{
    public int overlapingCloudNumber;
    public required MoveToPosition bird;
    public Action? finalResponse;
    public bool stage1Finished, stage2Finished;

    public bool IsFinished => stage2Finished;

    public void OnTriggerEnter(Collider other)
    {
        if (!stage2Finished) overlapingCloudNumber++;
    }

    public void OnTriggerExit(Collider other)
    {
        if (stage2Finished) return;
        switch (--overlapingCloudNumber)
        {
            case 0:
                stage2Finished = true;
                finalResponse?.Invoke();
                break;
            case 1 when !stage1Finished:
                stage1Finished = true;
                bird.Move(0);
                break;
        }
    }
}
