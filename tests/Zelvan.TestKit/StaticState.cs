namespace Zelvan.TestKit; public static class StaticState;
