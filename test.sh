#!/usr/bin/env bash
# Installs what the tests need and is missing, builds everything, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

missing=()
command -v Xvfb >/dev/null || missing+=(xvfb)
command -v xdotool >/dev/null || missing+=(xdotool)
command -v xclip >/dev/null || missing+=(xclip)
compgen -G '/usr/lib/postgresql/*/bin/initdb' >/dev/null || missing+=(postgresql)
if command -v dpkg >/dev/null; then
  # The typefaces stand in for the letters of other scripts that the game's own lacks.
  for library in libgl1 libglx-mesa0 libgl1-mesa-dri libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3 \
    fonts-dejavu-core fonts-wqy-microhei; do
    dpkg -s "$library" >/dev/null 2>&1 || missing+=("$library")
  done
fi

if [ ${#missing[@]} -gt 0 ]; then
  if ! command -v apt-get >/dev/null; then
    echo "The tests need these, please install them: ${missing[*]}" >&2
    exit 1
  fi
  as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
fi

dotnet build Quorvel.slnx -c Release --nologo
dotnet test --solution Quorvel.slnx -c Release --no-build
