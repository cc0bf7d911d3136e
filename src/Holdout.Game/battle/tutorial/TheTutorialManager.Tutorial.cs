namespace Holdout.Game.Battle.Tutorial;

public partial class TheTutorialManager
{
    /// <summary>One lesson: its group of step objects, shown one at a time in order.</summary>
    public sealed class Tutorial
    {
        public TUTORIAL eTutorial;
        public GameObject? objGroup;
        public bool bCompleted;
        public List<StepTutorial> LIST_STEP = new();
        public int iCurrentStepIndex = -1;

        /// <summary>The manager whose routines show the steps (set when it wakes).</summary>
        internal TheTutorialManager? m_owner;

        public void NextStep()
        {
            Debug.Log("NEXT");
            iCurrentStepIndex++;
            int k = iCurrentStepIndex;
            TheTutorialManager? owner = m_owner != null ? m_owner : Instance;
            if (k != LIST_STEP.Count)
            {
                for (int i = 0; i < LIST_STEP.Count; i++)
                {
                    StepTutorial step = LIST_STEP[i];
                    if (step == null) continue;
                    if (i == k) owner?.ShowStepLater(this, step);
                    else step.gameObject.SetActive(false);
                }
                return;
            }
            // the last tap: the lesson is done and every button works again
            if (owner == null) return;
            StepTutorial? current = owner.CURRENT_STEP_TUTORIAL;
            if (current != null) owner.GetTutorial(current.eTutorial)?.SetCompleted(true);
            owner.CURRENT_STEP_TUTORIAL = null;
            objGroup?.SetActive(false);
        }

        public void SetCompleted(bool _completed)
        {
            bCompleted = _completed;
            objGroup?.SetActive(!_completed);
        }
    }
}
