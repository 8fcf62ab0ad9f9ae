namespace Game.Core.Util;

public static partial class EnumBase
{
    /// <summary>Animation keys of characters: Idle, Move, Attack, Die, then per skill slot N (1 to 4) SkillN at 100 × N and SkillN_k at 100 × N + k for k from 1 to 10.</summary>
    public enum Anims
    {
        Idle = 0,
        Move = 1,
        Attack = 2,
        Die = 3,

        Skill1 = 100,
        Skill1_1 = 101,
        Skill1_2 = 102,
        Skill1_3 = 103,
        Skill1_4 = 104,
        Skill1_5 = 105,
        Skill1_6 = 106,
        Skill1_7 = 107,
        Skill1_8 = 108,
        Skill1_9 = 109,
        Skill1_10 = 110,

        Skill2 = 200,
        Skill2_1 = 201,
        Skill2_2 = 202,
        Skill2_3 = 203,
        Skill2_4 = 204,
        Skill2_5 = 205,
        Skill2_6 = 206,
        Skill2_7 = 207,
        Skill2_8 = 208,
        Skill2_9 = 209,
        Skill2_10 = 210,

        Skill3 = 300,
        Skill3_1 = 301,
        Skill3_2 = 302,
        Skill3_3 = 303,
        Skill3_4 = 304,
        Skill3_5 = 305,
        Skill3_6 = 306,
        Skill3_7 = 307,
        Skill3_8 = 308,
        Skill3_9 = 309,
        Skill3_10 = 310,

        Skill4 = 400,
        Skill4_1 = 401,
        Skill4_2 = 402,
        Skill4_3 = 403,
        Skill4_4 = 404,
        Skill4_5 = 405,
        Skill4_6 = 406,
        Skill4_7 = 407,
        Skill4_8 = 408,
        Skill4_9 = 409,
        Skill4_10 = 410,
    }
}
