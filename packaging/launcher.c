/*
 * The command that starts Pointwright. The release carries the program twice, compiled ahead of
 * time for every x86-64 (pointwright-x86-64) and for x86-64-v3 (pointwright-x86-64-v3: AVX2,
 * FMA, BMI1/2, LZCNT, MOVBE, whose wide vectors its pixel loops use); the second stops at once on
 * a processor without them. This looks at the processor and at what the system saves of its
 * registers, and becomes the build that runs here (exec: the same process, its arguments,
 * environment and signals), found beside itself.
 */
#define _GNU_SOURCE
#include <cpuid.h>
#include <errno.h>
#include <limits.h>
#include <stdio.h>
#include <string.h>
#include <unistd.h>

static int all(unsigned value, unsigned bits) { return (value & bits) == bits; }

/* x86-64-v3 as the compiler's check at the program's start takes it, and the system saving the
   vector registers' upper halves (XMM and YMM state in XCR0), without which AVX faults. */
static int wide_vectors(void) {
  unsigned a, b, c, d;
  if (!__get_cpuid(1, &a, &b, &c, &d) ||
      /* SSE3, SSSE3, FMA, CMPXCHG16B, SSE4.1, SSE4.2, MOVBE, POPCNT, OSXSAVE, AVX, F16C */
      !all(c, 1u << 0 | 1u << 9 | 1u << 12 | 1u << 13 | 1u << 19 | 1u << 20 | 1u << 22 | 1u << 23 | 1u << 27 | 1u << 28 | 1u << 29)) {
    return 0;
  }
  unsigned xcr0, high;
  __asm__ volatile("xgetbv" : "=a"(xcr0), "=d"(high) : "c"(0));
  if (!all(xcr0, 0x6) ||
      /* BMI1, AVX2, BMI2 */
      !__get_cpuid_count(7, 0, &a, &b, &c, &d) || !all(b, 1u << 3 | 1u << 5 | 1u << 8) ||
      /* LAHF in 64-bit mode, LZCNT */
      !__get_cpuid(0x80000001, &a, &b, &c, &d) || !all(c, 1u << 0 | 1u << 5)) {
    return 0;
  }
  return 1;
}

/* Becomes the build of this name beside the launcher; returns only when it could not, with why. */
static int start(const char *build, char **argv, char *path) {
  ssize_t n = readlink("/proc/self/exe", path, PATH_MAX - strlen(build) - 1);
  char *slash = n > 0 ? memrchr(path, '/', (size_t)n) : NULL;
  if (slash == NULL) {
    return errno;
  }
  strcpy(slash + 1, build);
  execv(path, argv);
  return errno;
}

int main(int argc, char **argv) {
  (void)argc;
  char path[PATH_MAX] = "the program";
  /* Where the wide build cannot be started the other still can. */
  if (wide_vectors()) {
    start("pointwright-x86-64-v3", argv, path);
  }
  int why = start("pointwright-x86-64", argv, path);
  fprintf(stderr, "pointwright: could not start %s (%s)\n", path, strerror(why));
  return 127;
}
