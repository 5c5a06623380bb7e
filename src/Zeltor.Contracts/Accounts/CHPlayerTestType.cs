namespace Zeltor.Contracts;

/// <summary>The experiments that an account can take part in.</summary>
public enum CHPlayerTestType
{
    AbTest1_battleRewardDefault = 0,
    AbTest1_battleRewardUp = 1,
    Abtest_a_camera35 = 2,
    Abtest_b_cameradefault = 3,
}
