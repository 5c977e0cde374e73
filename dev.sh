#!/usr/bin/env bash
# Developer commands: ./dev.sh --help lists them. Builds them first when they are out of date.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
program=$root/artifacts/bin/Quorvel.Dev/release/Quorvel.Dev.dll
stamp=$root/artifacts/dev.stamp

if [ ! -f "$program" ] || [ ! -f "$stamp" ] ||
  [ -n "$(find "$root/src" "$root/Assets" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  dotnet build "$root/src/Quorvel.Dev" -c Release --nologo -v quiet -m:1 </dev/null >&2
  mv "$stamp.new" "$stamp"
fi

QUORVEL_ROOT=$root exec dotnet "$program" "$@"
