#!/usr/bin/env bash
# Developer commands: ./dev.sh --help lists them. Builds them first when they are out of date.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
program=$root/artifacts/bin/Quorvel.Dev/release/Quorvel.Dev.dll
stamp=$root/artifacts/dev.stamp

stale() {
  [ ! -f "$program" ] || [ ! -f "$stamp" ] ||
    [ -n "$(find "$root/src" "$root/Assets" "$root"/Directory.* -newer "$stamp" -print -quit)" ]
}

if stale; then
  mkdir -p "$root/artifacts"
  # Commands started together build once: the first takes the lock and builds, the others wait and then see
  # that it is done.
  exec 9>"$root/artifacts/dev.lock"
  command -v flock >/dev/null && flock 9
  if stale; then
    # The build's start, kept by this process alone: a file changed during the build is newer than the stamp.
    started=$(mktemp "$root/artifacts/dev.stamp.XXXXXX")
    trap 'rm -f "$started"' EXIT
    dotnet build "$root/src/Quorvel.Dev" -c Release --nologo -v quiet -m:1 </dev/null >&2
    mv "$started" "$stamp"
  fi
  exec 9>&-
fi

QUORVEL_ROOT=$root exec dotnet "$program" "$@"
